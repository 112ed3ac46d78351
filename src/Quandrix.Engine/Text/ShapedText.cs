/*
 * Turns styled text into paragraphs of glyph runs, measured in font sizes. Each paragraph gets its
 * directions from Bidi, is cut wherever font, style, direction or spacing changes or a line may
 * begin, and has each run shaped by its typeface. TextLayout then only chooses among the marked
 * runs, so it can try many sizes and widths without shaping again.
 */
using System.Globalization;
using System.Text;

namespace Quandrix.Engine.Text;

/// <summary>A stretch of one font, style and direction with no line break inside. Its width is in font sizes.</summary>
internal sealed record TextRun(int Start, int End, Typeface Font, TextStyle Style, bool Backwards, bool IsSpace, bool MayStartLine, Glyph[] Glyphs)
{
    public float Width { get; } = Glyphs.Sum(glyph => glyph.Advance);
}

internal sealed record Paragraph(int Start, int End, bool RightToLeft, List<TextRun> Runs);

/// <summary>A text turned into glyphs, in typing order and for any size or width.</summary>
internal sealed class ShapedText
{
    private readonly StyledText source;
    private readonly Typeface preferred;
    private readonly bool breakAnywhere;

    public ShapedText(StyledText source, Typeface preferred, bool breakAnywhere = false)
    {
        (this.source, this.preferred, this.breakAnywhere) = (source, preferred, breakAnywhere);
        // Empty text still gives one paragraph, and "a\n\nb" gives three, the middle one without
        // runs. TextLayout relies on there being at least one row.
        foreach (var range in Plain.AsSpan().Split('\n')) Paragraphs.Add(Shape(range.Start.Value, range.End.Value));
        // The tallest font sets the height of all lines; without runs the preferred font does.
        LineHeight = Paragraphs.SelectMany(paragraph => paragraph.Runs).Select(run => run.Font.LineHeight).DefaultIfEmpty(preferred.LineHeight).Max();
    }

    public string Plain => source.Plain;
    public List<Paragraph> Paragraphs { get; } = [];
    public float LineHeight { get; }

    /// <summary>The same text with a break allowed between any two letters, for a word longer than its line.</summary>
    public ShapedText Splittable => field ??= new(source, preferred, breakAnywhere: true);

    private Paragraph Shape(int start, int end)
    {
        // Stays false throughout when the paragraph has no right-to-left letter.
        var backwards = new bool[end - start];
        var paragraph = new Paragraph(start, end, Bidi.Resolve(Plain.AsSpan(start..end), backwards), []);
        var (runStart, runMayStartLine) = (start, false);
        (Typeface Font, TextStyle Style, bool Backwards, bool IsSpace) run = default;
        // Steps by whole text elements, so an accent or the second half of a surrogate pair never
        // leaves its base character.
        for (var i = start; i < end; i += StringInfo.GetNextTextElementLength(Plain.AsSpan(i..end)))
        {
            Rune.DecodeFromUtf16(Plain.AsSpan(i), out var character, out _);
            var font = Fonts.IsInvisible(character) ? run.Font ?? preferred : Fonts.For(character, preferred);
            var here = (font, source.Styles[i], backwards[i - start], LineBreaks.IsSpace(Plain[i]));
            var mayStartLine = i > start && (breakAnywhere ? !LineBreaks.IsSpace(Plain[i]) : LineBreaks.AllowedBefore(Plain, i));
            // A possible line start cuts a run even if nothing else changes: "ab-cd" becomes "ab-"
            // and "cd".
            if (here == run && !mayStartLine) continue;

            EndRun(i);
            (run, runStart, runMayStartLine) = (here, i, mayStartLine);
        }

        EndRun(end);
        return paragraph;

        void EndRun(int at)
        {
            // True at the first character, before any run exists, and for an empty paragraph; the
            // font is still null in both cases.
            if (at == runStart) return;

            var glyphs = run.Font!.Shape(Plain, runStart, at - runStart, run.Backwards);
            // Glyph indexes count from the start of the whole plain text. Dropping the glyphs of
            // control characters keeps a tab from taking any width.
            paragraph.Runs.Add(new(runStart, at, run.Font, run.Style, run.Backwards, run.IsSpace, runMayStartLine, Array.FindAll(glyphs, glyph => !char.IsControl(Plain[glyph.Index]))));
        }
    }
}
