/*
 * Gives the bar, the little phone and the notices one palette and a few shared shapes, as
 * extensions of the canvas. Card is the base of them all: buttons, keys, the phone's body and the
 * bubble are rounded boxes in one colour.
 */
using SkiaSharp;

namespace Quandrix.Desktop;

/// <summary>The colours and strokes of everything that the window draws around the game.</summary>
internal static class Brush
{
    public static readonly SKColor Night = new(0xff121938);
    public static readonly SKColor Navy = new(0xff1f2a56);
    public static readonly SKColor Slate = new(0xff3a4884);
    public static readonly SKColor Haze = new(0xff5363a8);
    public static readonly SKColor Mist = new(0xffc9d1f2);
    public static readonly SKColor Cream = new(0xfffff8e9);
    public static readonly SKColor Gold = new(0xffffc53d);
    public static readonly SKColor Teal = new(0xff2cc4b6);

    public static void Card(this SKCanvas canvas, SKRect box, float radius, SKColor color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    /// <summary>Draws one of the white icons in a colour.</summary>
    public static void Icon(this SKCanvas canvas, string name, SKRect box, SKColor color)
    {
        // SrcIn keeps the icon's transparency and replaces its colour. The filter acts on the
        // layer as a whole when Restore merges it, so the paint must live until then.
        using var tint = SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = tint };
        canvas.SaveLayer(box, paint);
        Sprite.Load(name).Paint(canvas, box);
        canvas.Restore();
    }

    public static SKRect Around(float x, float y, float width, float height) => SKRect.Create(x - (width / 2), y - (height / 2), width, height);

    /// <summary>A dark bubble with a line or two of text, standing on a point but kept within the screen's width.</summary>
    public static void Bubble(this SKCanvas canvas, string text, float x, float bottom, float size, float alpha = 1)
    {
        const float Margin = 24;
        var padding = new Vector2(size, size * 0.4f);
        var widest = Screen.Width - (2 * (Margin + padding.X));
        var measured = TextPainter.Measure(text, size);
        // The 15 percent allow for lines that break early: text 1.5 times the widest line gets 2
        // lines, 1.8 times gets 3.
        var lines = measured.X <= widest ? 1 : MathF.Ceiling(measured.X * 1.15f / widest);
        var whole = new Vector2(MathF.Min(measured.X + 2, widest), measured.Y * lines) + (2 * padding);
        // The inner Max keeps the upper limit from falling below Margin, on which Clamp would
        // throw.
        var left = Math.Clamp(x - (whole.X / 2), Margin, MathF.Max(Margin, Screen.Width - Margin - whole.X));
        var box = SKRect.Create(left, bottom - whole.Y, whole.X, whole.Y);
        canvas.Card(box, size * 0.8f, Navy.WithAlpha((byte)(245 * alpha)));
        // The text box is 2 taller at top and bottom than the padding alone would leave, which
        // gives the measured lines some slack.
        TextPainter.Draw(canvas, text, SKRect.Inflate(box, -padding.X, 2 - padding.Y), size, Cream.WithAlpha((byte)(255 * alpha)));
    }
}
