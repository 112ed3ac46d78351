/*
 * Draws each target to PNG bytes, then lays the pictures out on pages of twelve and saves each
 * page as a file. Draw fills a shared dictionary, which is concurrent because targets may be drawn
 * at the same time. The pages are made in the callback given to Verdicts.Judge, which needs that
 * dictionary filled.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Quandrix.Workbench;

/// <summary>Pages of labelled pictures: levels before and after solving, and screens.</summary>
internal static class ContactSheets
{
    private const int Columns = 6;
    private const int Rows = 2;
    private const int Width = 324;
    private const int Height = 576;
    private const int Caption = 30;
    private const int Gap = 6;

    public static int Make(IReadOnlyList<string> targets, string folder, GameOptions options)
    {
        var cells = new ConcurrentDictionary<string, (string Caption, byte[] Png)[]>();
        return Verdicts.Judge(targets, Draw, "drawn", beforeTotal: () =>
        {
            // Goes through the targets and not the dictionary, so pages keep the order asked for.
            // A target whose first picture failed has no entry and is left out.
            foreach (var kind in targets.Where(cells.ContainsKey).GroupBy(target => LevelEntry.Find(target) is null ? "screens" : "levels"))
            {
                // Each level fills two cells, so a page holds six levels, and a pair never splits
                // across rows since the columns are even.
                foreach (var (index, page) in kind.SelectMany(target => cells[target]).Chunk(Columns * Rows).Index())
                {
                    var path = Path.Combine(folder, $"{kind.Key}-{index + 1:00}.png");
                    Shots.Save(path, Page(page));
                    Console.WriteLine(path);
                }
            }
        });

        void Draw(string target)
        {
            var before = Shots.Visit(target, options, game => game.Shot(Width));
            cells[target] = [(target, before)];
            if (LevelEntry.Find(target) is null) return;

            // A level that cannot be solved still keeps its two places on the page.
            cells[target] = [(target, before), ($"{target} NOT SOLVED", before)];
            cells[target][1] = ($"{target} solved", Shots.Solved(target, options, Width));
        }
    }

    private static byte[] Page((string Caption, byte[] Png)[] cells)
    {
        // The fonts are found through a run's host.
        using var run = new Runtime(new HeadlessHost("", ReadOnlyData.Locate()));
        // Rounds up: 7 cells give (7 + 5) / 6 = 2 rows.
        var rows = (cells.Length + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo(Math.Min(Columns, cells.Length) * (Width + Gap), rows * (Height + Caption)));
        surface.Canvas.Clear(SKColors.White);
        foreach (var (index, (caption, png)) in cells.Index())
        {
            // Cell 7 is in column 1 of row 1, so its corner is at 330, 606.
            var corner = new SKPoint(index % Columns * (Width + Gap), index / Columns * (Height + Caption));
            using var picture = SKImage.FromEncodedData(png);
            TextPainter.Draw(surface.Canvas, caption, SKRect.Create(corner, new(Width, Caption)), 22, SKColors.Black);
            surface.Canvas.DrawImage(picture, corner.X, corner.Y + Caption, SKSamplingOptions.Default);
        }

        using var page = surface.Snapshot();
        using var encoded = page.Encode();
        return encoded.ToArray();
    }
}
