using System.Collections;
using System.Collections.Concurrent;
using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>A built vector picture, known once to the whole process. Its vectors are read for each painting, since only its bitmaps are worth keeping.</summary>
internal sealed class Picture : IArtwork
{
    private const int Grid = 96;
    private const byte Faint = 24;

    private static readonly ConcurrentDictionary<string, Picture> loaded = new();

    private readonly Lock gate = new();
    private readonly Func<SKPicture> read;
    private Rect? paintedPart;

    public Picture(Func<SKPicture> read)
    {
        this.read = read;
        using var drawing = read();
        Size = new(drawing.CullRect.Width, drawing.CullRect.Height);
    }

    public Vector2 Size { get; }

    /// <summary>The box around what is painted, as shares of the picture, y up.</summary>
    public Rect PaintedPart
    {
        get
        {
            lock (gate) return paintedPart ??= MeasurePaintedPart();
        }
    }

    private BitArray Painted => field ??= Survey();

    public static Picture Load(string path) => loaded.GetOrAdd(path, static path => new(() => Read(path)));

    public void Paint(SKCanvas canvas)
    {
        using var drawing = read();
        canvas.DrawPicture(drawing);
    }

    /// <summary>Whether there is paint at a point given in shares of the picture, y up.</summary>
    public bool Covers(Vector2 share) => Painted[(Cell(1 - share.Y) * Grid) + Cell(share.X)];

    private static int Cell(float share) => Math.Clamp((int)(share * Grid), 0, Grid - 1);

    private static SKPicture Read(string path)
    {
        using var file = File.OpenRead(path);
        using var bytes = SKData.Create(file.Length);
        file.ReadExactly(bytes.Span);
        return SKPicture.Deserialize(bytes) ?? throw new InvalidDataException($"{path} is not a picture.");
    }

    private BitArray Survey()
    {
        using var bitmap = new Raster(this, new(Grid, Grid));
        var painted = new BitArray(Grid * Grid);
        for (var i = 0; i < painted.Length; i++) painted[i] = bitmap[i % Grid, i / Grid] >> 24 > Faint;
        return painted;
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
