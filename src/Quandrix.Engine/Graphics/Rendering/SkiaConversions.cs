using SkiaSharp;

namespace Quandrix.Engine.Graphics;

internal static class SkiaConversions
{
    /// <summary>The same numbers, so the result's "top" is the rectangle's lower edge.</summary>
    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    public static void Transform(this SKCanvas canvas, Matrix3x2 m) =>
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    /// <summary>Maps a y-down area of <paramref name="size"/> at the origin onto a rectangle of a y-up canvas.</summary>
    public static void MapOnto(this SKCanvas canvas, Vector2 size, Rect area)
    {
        canvas.Translate(area.Min.X, area.Max.Y);
        canvas.Scale(area.Width / size.X, -area.Height / size.Y);
    }

    public static SKColor Faded(this Color color, float alpha) => (color with { A = Math.Clamp(color.A * alpha, 0, 1) }).ToSkia();
}
