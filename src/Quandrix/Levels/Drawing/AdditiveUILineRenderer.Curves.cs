namespace Quandrix.Levels;

/// <summary>How many handles stand between two points that a line passes through: none, one or two.</summary>
public enum BezierType { None, Quadratic, Cubic }

// Other ways of reading the points, for a line that content lays out. They change what is shown, not what is measured.
public sealed partial class AdditiveUILineRenderer
{
    /// <summary>The points are shares of the node's rectangle, from its bottom left corner.</summary>
    public bool relativeSize { get; set => Show(ref field, value); }

    public BezierType BezierMode { get; set => Show(ref field, value); }

    public int bezierSegmentsPerCurve { get; set => Show(ref field, Math.Max(1, value)); } = 10;

    protected override List<Vector2> Course
    {
        get
        {
            var points = relativeSize ? Points.ConvertAll(point => Node.Rect.Min + (point * Node.Size)) : Points;
            return BezierMode == BezierType.None || LineList ? points : Curved(points);
        }
    }

    private static Vector2 PointOnCurve(List<Vector2> curve, float share) =>
        curve is [var only] ? only : Vector2.Lerp(PointOnCurve(curve[..^1], share), PointOnCurve(curve[1..], share), share);

    private List<Vector2> Curved(List<Vector2> points) =>
    [
        .. points.Take(1),
        .. from rest in Enumerable.Range(1, Math.Max(0, points.Count - 1)).Chunk((int)BezierMode + 1)
           let curve = points.GetRange(rest[0] - 1, rest.Length + 1)
           from segment in Enumerable.Range(1, bezierSegmentsPerCurve)
           select PointOnCurve(curve, (float)segment / bezierSegmentsPerCurve),
    ];
}
