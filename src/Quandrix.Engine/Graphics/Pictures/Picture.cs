using System.Collections.Concurrent;
using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>A built vector picture, loaded once for the whole process.</summary>
internal sealed class Picture(SKPicture drawing) : IArtwork
{
    private const int Grid = 96;
    private const byte Faint = 24;

    private static readonly ConcurrentDictionary<string, Picture> loaded = new();

    private Rect? paintedPart;

    public Vector2 Size { get; } = new(drawing.CullRect.Width, drawing.CullRect.Height);

    /// <summary>The box around what is painted, as shares of the picture, y up.</summary>
    public Rect PaintedPart
    {
        get
        {
            lock (drawing) return paintedPart ??= MeasurePaintedPart();
        }
    }

    private bool[] Painted => field ??= Survey();

    public static Picture Load(string path) => loaded.GetOrAdd(path, static path =>
        new(SKPicture.Deserialize(File.ReadAllBytes(path)) ?? throw new InvalidDataException($"{path} is not a picture.")));

    public void Paint(SKCanvas canvas) => canvas.DrawPicture(drawing);

    /// <summary>Whether there is paint at a point given in shares of the picture, y up.</summary>
    public bool Covers(Vector2 share) => Painted[(Cell(1 - share.Y) * Grid) + Cell(share.X)];

    private static int Cell(float share) => Math.Clamp((int)(share * Grid), 0, Grid - 1);

    private bool[] Survey()
    {
        using var bitmap = BitmapCache.Paint(this, new(Grid, Grid));
        return Array.ConvertAll(bitmap.Pixels, pixel => pixel.Alpha > Faint);
    }

    private Rect MeasurePaintedPart()
    {
        var (min, max) = (Vector2.One, Vector2.Zero);
        for (var i = 0; i < Painted.Length; i++)
        {
            if (!Painted[i]) continue;

            var corner = new Vector2(i % Grid, Grid - 1 - (i / Grid));
            min = Vector2.Min(min, corner / Grid);
            max = Vector2.Max(max, (corner + Vector2.One) / Grid);
        }

        return new(min, Vector2.Max(max - min, Vector2.Zero));
    }
}
