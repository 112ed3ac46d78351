/*
 * Turns the touch of one finger inside a box into the points of a UI line. HandleFingerDown wipes
 * the old line and runs CreateLine, which adds points frame by frame until the finger is let go,
 * replaced or drawing is switched off. The points stay after the stroke, so its loop, centre and
 * radius can still be asked for. OnCreate must have found LineRenderer before the other methods
 * touch the line.
 */
namespace Quandrix.Levels;

/// <summary>Records one stroke of one finger for as long as it stays inside a box.</summary>
public sealed class DrawLineController : SingleTouchController
{
    public Node LineRendererGo = null!;

    /// <summary>Screen pixels between two points of the line.</summary>
    public float MinDrawThreshold = 100;

    public float LineThickness = 20;
    public bool LineList;
    public bool LineCaps = true;
    public Node UpRightLimit = null!;
    public Node DownLeftLimit = null!;

    public bool IsEnabled { get; private set; }
    public AdditiveUILineRenderer LineRenderer { get; private set; } = null!;
    public Vector2 LastKnownScreenPosition { get; private set; }

    public bool IsInputOn => currentFinger is not null && IsEnabled;
    /// <summary>
    /// The first touch adds one point by itself, so this turns true only once the finger has moved
    /// MinDrawThreshold away from it.
    /// </summary>
    public bool IsLineStarted => LineRenderer.m_points.Count > 1;

    /// <summary>Where the finger is, or last was.</summary>
    public Vector2 FingerScreenPosition => currentFinger?.Position ?? LastKnownScreenPosition;

    public Vector2 CurrentFingerAdjustedScreenPosition => AdjustScreenPosition(FingerScreenPosition);

    /// <summary>Either way the line is wiped and a stroke under way is over.</summary>
    public void SetEnabled(bool isEnabled)
    {
        IsEnabled = isEnabled;

        // A finger lifted while drawing is off goes unheard, and would be followed for ever.
        currentFinger = null;
        ResetPoints();
        if (isEnabled) MakeDrawingVisible(true);
    }

    public Vector2 AdjustScreenPosition(Vector2 screenPosition) => ScreenLocationUtility.GetAdjustedPosition(screenPosition, PositionAdjustment, ScaleAdjustment);

    /// <summary>
    /// Takes the raw screen position, not the adjusted one. The edges count as outside, and
    /// DownLeftLimit must lie below and to the left of UpRightLimit or nothing is inside.
    /// </summary>
    public bool CheckIfPointerInsideLimits(Vector2 aScreenPosition)
    {
        var (min, max) = (DownLeftLimit.WorldPosition, UpRightLimit.WorldPosition);
        return aScreenPosition.X > min.X && aScreenPosition.X < max.X && aScreenPosition.Y > min.Y && aScreenPosition.Y < max.Y;
    }

    /// <summary>How far the finger is from a screen point, in the panel's units.</summary>
    public float GetScreenDistance(Vector2 aScreenPosition, bool aGetLastKnownIfNull = false) => currentFinger is not null || aGetLastKnownIfNull
        ? Vector2.Distance(FingerScreenPosition, aScreenPosition) / ScaleAdjustment.Y
        : float.PositiveInfinity;

    /// <summary>
    /// Without a finger the distance is infinite, so no finite radius matches unless the last known
    /// position is allowed.
    /// </summary>
    public bool IsInsideTarget(Vector2 aScreenPosition, float aRadius, bool aGetLastKnownIfNull = false) =>
        aRadius >= GetScreenDistance(aScreenPosition, aGetLastKnownIfNull);

    public void ResetPoints() => LineRenderer.ResetPoints();

    public void MakeDrawingVisible(bool setVisible) => LineRenderer.Color = LineRenderer.Color with { A = setVisible ? 1 : 0 };

    public bool IsLineFormsCircle(float maxDistanceOfFinishingPoints) => LineRenderer.IsLineFormsCircle(maxDistanceOfFinishingPoints);

    public Vector2 GetCenterOfPoints() => LineRenderer.GetCenterOfPoints();

    public float GetRadius(Vector2 centerPosition) => LineRenderer.GetRadius(centerPosition);

    public IEnumerator<Wait> CreateLine()
    {
        // Remembered so that this loop ends when another finger takes over, rather than drawing on
        // with it.
        var finger = currentFinger;
        Vector2? lastDrawn = null;
        while (IsInputOn && currentFinger == finger)
        {
            // Stored each frame, even when no point is added, so that the position is still known
            // once currentFinger is null.
            LastKnownScreenPosition = FingerScreenPosition;
            // The first pass always adds a point. With a threshold of 100, a finger moving 60
            // pixels a frame in a straight line adds its next point at 120, and distance is then
            // measured from there.
            if (lastDrawn is not { } last || Vector2.Distance(last, LastKnownScreenPosition) >= MinDrawThreshold)
            {
                lastDrawn = LastKnownScreenPosition;
                LineRenderer.AddNewPoint(CurrentFingerAdjustedScreenPosition);
            }

            yield return Wait.Frame;
        }
    }

    protected override void HandleFingerDown(Finger finger)
    {
        if (!IsEnabled || !CheckIfPointerInsideLimits(finger.Position)) return;

        base.HandleFingerDown(finger);

        // A second finger, or one on a button, leaves the stroke alone.
        if (finger != currentFinger) return;

        // Wiped before CreateLine runs, as that only appends.
        ResetPoints();
        Run(CreateLine());
    }

    protected override void HandleFingerUp(Finger finger)
    {
        if (IsEnabled && CheckIfPointerInsideLimits(finger.Position)) base.HandleFingerUp(finger);
    }

    protected override void OnCreate()
    {
        LineRenderer = LineRendererGo.Get<AdditiveUILineRenderer>() ?? throw new InvalidOperationException($"{LineRendererGo.Path} has no line to draw with.");
        SetEnabled(true);
    }

    protected override void OnStart()
    {
        // Copied once, so later changes to these fields do not reach the line.
        LineRenderer.lineThickness = LineThickness;
        LineRenderer.LineList = LineList;
        LineRenderer.LineCaps = LineCaps;
        base.OnStart();
    }

    protected override void OnFrame()
    {
        // Leaving the box ends the stroke like a lift. The base method is called directly because
        // the override here ignores positions outside the box.
        if (currentFinger is { } finger && !CheckIfPointerInsideLimits(finger.Position)) base.HandleFingerUp(finger);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ResetPoints();
    }
}
