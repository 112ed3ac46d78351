/*
 * Grows a box point by point from an inverted empty one, so that callers can mark and compare
 * areas to redraw.
 */
using System.Runtime.CompilerServices;

namespace Quandrix.Engine.Graphics;

/// <summary>The box around some points of a picture.</summary>
internal readonly record struct PixelBounds(Vector2 Min, Vector2 Max)
{
    /// <summary>
    /// Inside out: the first point added becomes both corners, and until then it overlaps no finite
    /// box, even when grown.
    /// </summary>
    public static PixelBounds Empty => new(Vector2.PositiveInfinity, Vector2.NegativeInfinity);

    public static PixelBounds Around(ReadOnlySpan<Vector3> points)
    {
        var bounds = Empty;
        foreach (var point in points)
        {
            // Eye.Project returns NaN for points behind the lens, and native min and max handle
            // NaN differently between processors.
            if (!float.IsNaN(point.X)) bounds = bounds.With(point.AsVector2());
        }

        return bounds;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public PixelBounds With(Vector2 point) => new(Vector2.MinNative(Min, point), Vector2.MaxNative(Max, point));

    public PixelBounds Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>
    /// Touching counts: a box ending at 5 overlaps one starting at 5.
    /// </summary>
    public bool Overlaps(PixelBounds other) => Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;
}
