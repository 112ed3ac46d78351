namespace Quandrix.Engine.Text;

/// <summary>A drawn line: its characters in the text without markup, in typing order, and its width.</summary>
public readonly record struct TextLine(int Start, string Text, float Width, bool RightToLeft);

/// <summary>The room for a text and how to use it. A side of 0 sets no limit.</summary>
internal readonly record struct TextBox(Vector2 Size, float FontSize, float MinFontSize, TextAlign Align, bool Wrap = true, float LineSpacing = 1, bool Mirror = false);

/// <summary>Shaped text broken into lines at the largest size that fits, and placed from the top left of its box, y down.</summary>
internal sealed partial class TextLayout
{
    private const float Slack = 1.001f;
    private const int ShrinkSteps = 24;

    // How much of a line's height is empty, and so may stick out of the box.
    private const float Leading = 0.2f;

    private readonly TextBox box;
    private readonly ShapedText text;
    private readonly List<Row> rows;

    public TextLayout(ShapedText shaped, TextBox box)
    {
        (text, this.box) = (shaped, box);
        var smallest = Math.Min(box.MinFontSize, box.FontSize);
        var step = 0;
        do
        {
            FontSize = float.Lerp(box.FontSize, smallest, (float)step / ShrinkSteps);
            rows = BreakLines();
            Fits = FitsWidth && FitsHeight;
        }
        while (!Fits && smallest < box.FontSize && ++step <= ShrinkSteps);

        if (!FitsWidth && box.Wrap)
        {
            text = shaped.Splittable;
            rows = BreakLines();

            // A split word counts as overflow, except in Thai, whose word ends are only guessed.
            Fits = FitsWidth && FitsHeight && text.Plain.Any(LineBreaks.IsThai);
        }

        if (Fits && box.Align == TextAlign.Centre && rows.Count > text.Paragraphs.Count) rows = Balanced();
        Place();
    }

    public float FontSize { get; }
    public bool Fits { get; }
    public Vector2 Size => new Vector2(rows.Max(row => row.Width), text.LineHeight + ((rows.Count - 1) * LinePitch)) * FontSize;
    public IReadOnlyList<TextLine> Lines => field ??= [.. rows.Select(row => new TextLine(row.Start, text.Plain[row.Start..row.End].TrimEnd(), row.Width * FontSize, row.RightToLeft))];

    private float LinePitch => text.LineHeight * box.LineSpacing;
    private bool FitsWidth => box.Size.X <= 0 || Size.X <= box.Size.X * Slack;
    private bool FitsHeight => box.Size.Y <= 0 || Size.Y - (Leading * FontSize) <= box.Size.Y * Slack;

    /// <summary>The middle of a caret standing before that character.</summary>
    public Vector2 CaretAt(int index)
    {
        var row = rows.FindLast(row => row.Start <= index) ?? rows[0];
        if (row.Placed.Count == 0) return new Vector2(row.Left, row.Middle) * FontSize;

        var (run, x) = row.Placed.Where(placed => placed.Run.Start <= Math.Max(index, 0)).MaxBy(placed => placed.Run.Start);
        var passed = run.Glyphs.Where(glyph => glyph.Index < index).Sum(glyph => glyph.Advance);
        return new Vector2(x + (run.Backwards ? run.Width - passed : passed), row.Middle) * FontSize;
    }

    private static float VisibleWidth(List<TextRun> runs, int from, int to)
    {
        while (to > from && runs[to - 1].IsSpace) to--;

        var width = 0f;
        for (var i = from; i < to; i++) width += runs[i].Width;
        return width;
    }

    /// <summary>From left to right: a right-to-left line is reversed, except within its left-to-right islands.</summary>
    private static List<TextRun> InDisplayOrder(Row row)
    {
        if (!row.RightToLeft) return row.Runs;

        var ordered = new List<TextRun>();
        var lastVisible = row.Runs.FindLastIndex(run => !run.IsSpace);
        var island = 0;
        foreach (var (index, run) in row.Runs.Index())
        {
            var backwards = run.Backwards || index > lastVisible;
            ordered.Insert(backwards ? 0 : island, run);
            island = backwards ? 0 : island + 1;
        }

        return ordered;
    }

    /// <summary>The same number of lines in the narrowest room, so that no centred line is left with a single word.</summary>
    private List<Row> Balanced()
    {
        var best = rows;
        for (var share = 0.95f; share > 0.5f && BreakLines(share) is var narrower && narrower.Count == rows.Count; share -= 0.05f) best = narrower;
        return best;
    }

    private List<Row> BreakLines(float share = 1)
    {
        var limit = box.Wrap && box.Size.X > 0 ? box.Size.X * share / FontSize : float.PositiveInfinity;
        var broken = new List<Row>();
        foreach (var paragraph in text.Paragraphs)
        {
            var runs = paragraph.Runs;
            var (first, word) = (0, 0);
            for (var next = 1; next <= runs.Count; next++)
            {
                if (next < runs.Count && !runs[next].MayStartLine) continue;

                if (word > first && VisibleWidth(runs, first, next) > limit) EndRow(word);
                word = next;
            }

            EndRow(runs.Count);

            void EndRow(int end)
            {
                var (from, to) = runs.Count == 0 ? (paragraph.Start, paragraph.End) : (runs[first].Start, runs[end - 1].End);
                broken.Add(new(from, to, paragraph.RightToLeft, runs[first..end], VisibleWidth(runs, first, end)));
                first = end;
            }
        }

        return broken;
    }

    private void Place()
    {
        if (FontSize <= 0) return;

        var (room, block) = (box.Size / FontSize, Size / FontSize);
        var anchor = new Vector2((int)box.Align % 3, (int)box.Align / 3) / 2;
        var middle = ((room.Y - block.Y) * anchor.Y) + (text.LineHeight / 2);
        foreach (var row in rows)
        {
            // Right-to-left lines of a left-aligned text still have to begin under one another.
            row.Left = row.RightToLeft && anchor.X == 0 ? (box.Mirror && room.X > 0 ? room.X : block.X) - row.Width : (room.X - row.Width) * anchor.X;
            row.Middle = middle;
            middle += LinePitch;

            var x = row.RightToLeft ? row.Left + row.Width - row.Runs.Sum(run => run.Width) : row.Left;
            foreach (var run in InDisplayOrder(row))
            {
                row.Placed.Add((run, x));
                x += run.Width;
            }
        }
    }

    /// <summary>A line, measured in font sizes and without the spaces at its end.</summary>
    private sealed record Row(int Start, int End, bool RightToLeft, List<TextRun> Runs, float Width)
    {
        public float Left { get; set; }
        public float Middle { get; set; }
        public List<(TextRun Run, float X)> Placed { get; } = [];
    }
}
