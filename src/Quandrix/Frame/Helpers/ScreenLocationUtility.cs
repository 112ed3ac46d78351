/*
 * Converts finger positions by first summing offsets and multiplying scales from a node up to its
 * canvas, then applying both to the finger. The adjustments passed to the other methods are those
 * that CalculateAdjustments returns.
 */
namespace Quandrix.Frame;

/// <summary>Maps finger positions into an interface element's own space.</summary>
public static class ScreenLocationUtility
{
    public static void CalculateAdjustments(Node transform, out Vector2 positionAdjustment, out Vector2 scaleAdjustment)
    {
        positionAdjustment = Vector2.Zero;
        scaleAdjustment = Vector2.One;
        for (var node = transform; node is not null; node = node.Parent)
        {
            positionAdjustment += node.Position / node.Scale;
            scaleAdjustment *= node.Scale;
            // Checked after adding, so the canvas's own position and scale count; without one the
            // walk ends at the root.
            if (node.Name.Contains("Canvas", StringComparison.Ordinal)) return;
        }
    }

    /// <summary>
    /// A finger at (200, 100), scale 2 and adjustment (30, 10) give (70, 40).
    /// </summary>
    public static Vector2 GetAdjustedPosition(Vector2 fingerPosition, Vector2 positionAdjustment, Vector2 scaleAdjustment) =>
        (fingerPosition / scaleAdjustment) - positionAdjustment;

    public static Vector2 RescaleVector(Vector2 distance, Vector2 scaleAdjustment) => distance / scaleAdjustment.Y;

    /// <summary>
    /// Position is taken as the rectangle's centre, whatever the pivot.
    /// </summary>
    public static bool IsInsideRect(Node rectTransform, Vector2 fingerPosition, Vector2 positionAdjustment, Vector2 scaleAdjustment) =>
        new Rect(rectTransform.Position - (rectTransform.Size / 2), rectTransform.Size)
            .Contains(GetAdjustedPosition(fingerPosition, positionAdjustment, scaleAdjustment));
}
