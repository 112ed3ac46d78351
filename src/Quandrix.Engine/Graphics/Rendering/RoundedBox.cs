/*
 * Hit-tests and draws a rounded rectangle or ellipse by one corner size, worked out from the
 * rectangle so that it still fits after an inset.
 */
using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>A rectangle with round corners, or the ellipse inside it.</summary>
internal readonly record struct RoundedBox(Rect Rect, float Radius, bool Ellipse)
{
    private Vector2 Corner => Ellipse ? Rect.Size / 2 : new(Math.Max(0, Math.Min(Radius, Math.Min(Rect.Width, Rect.Height) / 2)));

    public bool Contains(Vector2 point)
    {
        if (!Rect.Contains(point)) return false;

        // Folding the point into one quadrant leaves a single corner to test: in a 100 by 40 pill,
        // (45, 15) from the centre gives (15, 15) / 20, squared length 1.125, so outside.
        var intoCorner = Vector2.Abs(point - Rect.Centre) - ((Rect.Size / 2) - Corner);
        return intoCorner.X <= 0 || intoCorner.Y <= 0 || (intoCorner / Corner).LengthSquared() <= 1;
    }

    public SKRoundRect ToSkia() => new(Rect.ToSkia(), Corner.X, Corner.Y);

    /// <summary>
    /// Starting from the clamped corner, not Radius, keeps the inner curve concentric with the
    /// outer.
    /// </summary>
    public RoundedBox Inset(float by) => new(new(Rect.Min + new Vector2(by), Vector2.Max(Rect.Size - new Vector2(2 * by), Vector2.Zero)), Corner.X - by, Ellipse);

    public RoundedBox Shifted(float y) => this with { Rect = Rect with { Min = Rect.Min + new Vector2(0, y) } };

    public void Draw(SKCanvas canvas, SKPaint paint) => canvas.DrawRoundRect(Rect.ToSkia(), Corner.X, Corner.Y, paint);
}
