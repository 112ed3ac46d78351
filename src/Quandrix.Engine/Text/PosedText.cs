using SkiaSharp;

namespace Quandrix.Engine.Text;

/// <summary>
/// A label's text as an artwork, for while a pop or a pulse stretches it. Glyphs drawn at a new size each frame are each
/// rasterised anew, which made a panel of labels that popped in the slowest thing on screen; its bitmap is stretched instead.
/// </summary>
internal sealed record PosedText(TextLayout Layout, Vector2 Box, Vector2 Margin, Color Color, Color OutlineColor, float OutlineWidth) : IArtwork
{
    public Vector2 Size => Box + (2 * Margin);

    public void Paint(SKCanvas canvas)
    {
        canvas.Translate(Margin.X, Margin.Y);
        Layout.Draw(canvas, Color, OutlineColor, OutlineWidth, 1);
    }
}
