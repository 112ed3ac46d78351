using System.Collections.Concurrent;
using SkiaSharp;

namespace Quandrix.Engine.Text;

/// <summary>Draws plain text straight on a canvas (y down), for what lies outside the game's scene.</summary>
public static class TextPainter
{
    private const int CacheLimit = 256;

    private static readonly ConcurrentDictionary<(string Text, TextBox Box), TextLayout> layouts = new();

    /// <summary>Wraps the text in the box, shrinking it down to half its size when it has to.</summary>
    public static void Draw(SKCanvas canvas, string text, SKRect box, float size, SKColor color, TextAlign align = TextAlign.Centre)
    {
        var layout = LayOut(text, box, size, align);
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        layout.Fill(canvas, Color.FromBytes(color.Red, color.Green, color.Blue, color.Alpha), 1);
        canvas.Restore();
    }

    /// <summary>Draws the text unwrapped, aligned on a point.</summary>
    public static void Draw(SKCanvas canvas, string text, float x, float y, float size, SKColor color, TextAlign align = TextAlign.Centre) =>
        Draw(canvas, text, new SKRect(x, y, x, y), size, color, align);

    public static bool Fits(string text, SKRect box, float size) => LayOut(text, box, size, TextAlign.Left).Fits;

    public static Vector2 Measure(string text, float size) => LayOut(text, new(Vector2.Zero, size, size, TextAlign.Centre)).Size;

    private static TextLayout LayOut(string text, SKRect box, float size, TextAlign align) => LayOut(text, new(new(box.Width, box.Height), size, size / 2, align));

    private static TextLayout LayOut(string text, TextBox box)
    {
        if (layouts.Count > CacheLimit) layouts.Clear();
        return layouts.GetOrAdd((text, box), static key => new(new(StyledText.Parse(key.Text, markup: false, bold: false), Fonts.Named(Fonts.Default)), key.Box));
    }
}
