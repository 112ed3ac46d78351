/*
 * Draws the laid-out rows. The glyphs are gathered once into blobs at the typeface's Em size, and
 * each draw scales the canvas from there to the fitted size. Colours are chosen only while
 * painting, so the same blobs serve the outline, the fill and any fade.
 */
using SkiaSharp;

namespace Quandrix.Engine.Text;

internal sealed partial class TextLayout
{
    // The baseline's distance below the middle of a line, in font sizes: it centres capitals and digits.
    private const float Baseline = 0.35f;

    private List<(SKTextBlob Glyphs, Color? Color)> Batches => field ??= BuildBatches();

    /// <summary>The fill over its outline, if it has one, both faded by the fill's alpha and <paramref name="alpha"/>.</summary>
    public void Draw(SKCanvas canvas, Color color, Color outlineColor, float outlineWidth, float alpha)
    {
        if (outlineWidth > 0) Outline(canvas, outlineColor with { A = outlineColor.A * color.A * alpha }, outlineWidth);
        Fill(canvas, color, alpha);
    }

    public void Fill(SKCanvas canvas, Color color, float alpha)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // A marked colour replaces the text's colour but keeps its fading: with the mark at alpha
        // 1, the text at 0.5 and alpha 0.5, it is drawn at 0.25.
        Paint(canvas, paint, marked => marked is { } own ? own with { A = own.A * color.A * alpha } : color with { A = color.A * alpha });
    }

    private void Outline(SKCanvas canvas, Color color, float width)
    {
        // A stroke lies half inside the glyph, where the fill covers it, hence the doubling.
        // Dividing by the box's size rather than the fitted one makes the outline shrink with the
        // text: a width of 2 at size 48 shows as 1 when fitted at 24.
        var stroke = 2 * width * Typeface.Em / box.FontSize;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = stroke };
        Paint(canvas, paint, _ => color);
    }

    private void Paint(SKCanvas canvas, SKPaint paint, Func<Color?, Color> colorOf)
    {
        canvas.Save();
        canvas.Scale(FontSize / Typeface.Em);
        foreach (var (glyphs, marked) in Batches)
        {
            paint.Color = colorOf(marked).ToSkia();
            canvas.DrawText(glyphs, 0, 0, paint);
        }

        canvas.Restore();
    }

    private List<(SKTextBlob, Color?)> BuildBatches()
    {
        var batches = new List<(SKTextBlob, Color?)>();
        var visible = rows.SelectMany(row => row.Placed.Where(placed => !placed.Run.IsSpace).Select(placed => (placed.Run, placed.X, row.Middle)));
        using var builder = new SKTextBlobBuilder();
        // Runs from different rows share a blob when font and style match, which keeps the draw
        // calls few.
        foreach (var batch in visible.GroupBy(placed => (placed.Run.Font, placed.Run.Style)))
        {
            var (ids, points) = (new List<ushort>(), new List<SKPoint>());
            foreach (var (run, x, middle) in batch)
            {
                // Y runs down here, so adding moves from the middle of the line to its baseline.
                var pen = new Vector2(x, middle + Baseline);
                foreach (var glyph in run.Glyphs)
                {
                    // The offset moves this glyph alone; only the advance moves the pen on to the
                    // next.
                    var point = (pen + glyph.Offset) * Typeface.Em;
                    ids.Add(glyph.Id);
                    points.Add(new(point.X, point.Y));
                    pen.X += glyph.Advance;
                }
            }

            using var font = batch.Key.Font.CreateFont(batch.Key.Style.Bold);
            builder.AddPositionedRun([.. ids], font, [.. points]);
            // Build also empties the builder, so that one builder serves every batch.
            if (builder.Build() is { } glyphs) batches.Add((glyphs, batch.Key.Style.Color));
        }

        return batches;
    }
}
