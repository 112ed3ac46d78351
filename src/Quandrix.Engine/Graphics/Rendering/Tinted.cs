using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>An artwork with its tint painted in, so that drawing its bitmap needs no colour filter.</summary>
internal sealed record Tinted(IArtwork Plain, Color Color, bool Silhouette) : IArtwork
{
    public Vector2 Size => Plain.Size;

    public void Paint(SKCanvas canvas)
    {
        using var tint = Stamp.Tint(Color, 1, Silhouette);
        Stamp.PaintDirectly(canvas, Plain, tint);
    }
}
