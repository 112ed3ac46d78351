using System.Text;
using HarfBuzzSharp;
using SkiaSharp;

namespace Quandrix.Engine.Text;

/// <summary>One font file, mapped into memory on first use and then shared by every run and thread.</summary>
internal sealed class Typeface
{
    /// <summary>Glyphs are shaped and stored at this size; drawing scales them.</summary>
    public const float Em = 64;

    private const int ShapingScale = 4096;

    private readonly Lazy<(SKTypeface Outlines, Font Shaper)> loaded;

    public Typeface(string name, float lineHeight)
    {
        Name = name;
        LineHeight = lineHeight;
        loaded = new(() => Open(Path.Combine(ReadOnlyData.Locate(), "fonts", name + ".ttf")), LazyThreadSafetyMode.PublicationOnly);
    }

    public string Name { get; }

    /// <summary>The distance between baselines, in font sizes, that keeps this script's marks apart.</summary>
    public float LineHeight { get; }

    /// <summary>Its strokes and marks lie so close that thickening would run them together, so bold leaves it as it is.</summary>
    public bool IsDense { get; init; }

    public bool Has(Rune character) => loaded.Value.Shaper.TryGetNominalGlyph(character.Value, out _);

    public SKFont CreateFont(bool bold) =>
        new(loaded.Value.Outlines, Em) { Embolden = bold && !IsDense, Subpixel = true, LinearMetrics = true, BaselineSnap = false, Hinting = SKFontHinting.None };

    /// <summary>The glyphs of a stretch of one script and direction, from left to right.</summary>
    public Glyph[] Shape(string text, int start, int length, bool rightToLeft)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Language = new Language("und");
        buffer.GuessSegmentProperties();
        loaded.Value.Shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        var glyphs = new Glyph[infos.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            var offset = new Vector2(places[i].XOffset, -places[i].YOffset) / ShapingScale;
            glyphs[i] = new((ushort)infos[i].Codepoint, (int)infos[i].Cluster, offset, (float)places[i].XAdvance / ShapingScale);
        }

        return glyphs;
    }

    private static (SKTypeface, Font) Open(string path)
    {
        var data = SKData.Create(path) ?? throw new FileNotFoundException("A font is missing from the game's data.", path);
        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.ReadOnly, data.Dispose);
        using var face = new Face(blob, 0);
        var shaper = new Font(face);
        shaper.SetFunctionsOpenType();
        shaper.SetScale(ShapingScale, ShapingScale);
        return (SKTypeface.FromData(data), shaper);
    }
}

/// <summary>A shaped glyph with the index of its first character. Lengths are in font sizes, y down.</summary>
internal readonly record struct Glyph(ushort Id, int Index, Vector2 Offset, float Advance);
