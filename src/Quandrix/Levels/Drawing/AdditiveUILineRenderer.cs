namespace Quandrix.Levels;

/// <summary>The line that a finger draws: it grows point by point and can be measured.</summary>
public sealed partial class AdditiveUILineRenderer : Polyline
{
    public AdditiveUILineRenderer() => Thickness = 40;

    public List<Vector2> m_points => Points;

    public float lineThickness { get => Thickness; set => Thickness = value; }

    /// <summary>Each pair of points is a dash of its own.</summary>
    public bool LineList { get => Pairs; set => Pairs = value; }

    public bool LineCaps { get => Caps; set => Caps = value; }

    public float DrawingLength { get; private set; }

    public void ResetPoints()
    {
        DrawingLength = 0;
        Clear();
    }

    public void AddNewPoint(Vector2 aNewPoint)
    {
        if (Points is [.., var last]) DrawingLength += Vector2.Distance(last, aNewPoint);
        Add(aNewPoint);
    }

    /// <summary>Longer than the given distance, yet with its ends no farther apart than that.</summary>
    public bool IsLineFormsCircle(float maxDistanceOfFinishingPoints) =>
        DrawingLength > maxDistanceOfFinishingPoints && Points is [var first, .., var last] && Vector2.Distance(first, last) <= maxDistanceOfFinishingPoints;

    public Vector2 GetCenterOfPoints() => Points.Count == 0 ? Vector2.Zero : Points.Aggregate(Vector2.Add) / Points.Count;

    public float GetRadius(Vector2 centerPosition) => Points.Count == 0 ? 0 : Points.Average(point => Vector2.Distance(point, centerPosition));
}
