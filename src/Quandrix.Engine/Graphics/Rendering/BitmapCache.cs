using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>Artworks as bitmaps at the sizes they are drawn in, for any thread. The least recently used go first.</summary>
internal sealed class BitmapCache(long budget)
{
    private const int RecentMilliseconds = 100;

    private readonly Lock gate = new();
    private readonly Dictionary<(IArtwork, SKSizeI), LinkedListNode<Entry>> entries = [];
    private readonly LinkedList<Entry> byAge = [];

    public static BitmapCache Shared { get; } = new(32 << 20);

    public long Bytes { get; private set; }

    /// <summary>Draws the artwork's bitmap of that size with its corner at the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, IArtwork art, SKSizeI size, SKSamplingOptions sampling, SKPaint? paint)
    {
        var entry = Borrow(art, size, null) ?? Borrow(art, size, Rasterise(art, size))!;
        canvas.DrawImage(entry.Image, 0, 0, sampling, paint);
        lock (gate) entry.Release();
    }

    /// <summary>Paints the artwork stretched over a new bitmap.</summary>
    public static SKBitmap Paint(IArtwork art, SKSizeI size)
    {
        var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(size.Width / art.Size.X, size.Height / art.Size.Y);
        art.Paint(canvas);
        return bitmap;
    }

    private static SKImage Rasterise(IArtwork art, SKSizeI size)
    {
        using var bitmap = Paint(art, size);

        // A bitmap known to be opaque is copied to the screen rather than blended.
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var opaque = !pixels.ContainsAnyInRange(0u, 0xfeffffffu);
        return SKImage.FromPixelCopy(opaque ? bitmap.Info.WithAlphaType(SKAlphaType.Opaque) : bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
    }

    private Entry? Borrow(IArtwork art, SKSizeI size, SKImage? fresh)
    {
        lock (gate)
        {
            if (entries.TryGetValue((art, size), out var place))
            {
                fresh?.Dispose();
                byAge.Remove(place);
            }
            else
            {
                if (fresh is null) return null;

                entries[(art, size)] = place = new(new Entry(art, size, fresh));
                Bytes += place.Value.Bytes;
            }

            byAge.AddLast(place);
            place.Value.Hold();
            Trim();
            return place.Value;
        }
    }

    private void Trim()
    {
        while (Bytes > budget && byAge.First?.Value is { } oldest)
        {
            // One screen of a large window can exceed the budget, and repainting it all every frame would be worse.
            if (Bytes <= 2 * budget && Environment.TickCount64 - oldest.UsedAt < RecentMilliseconds) return;

            byAge.RemoveFirst();
            entries.Remove(oldest.Key);
            Bytes -= oldest.Bytes;
            oldest.Release();
        }
    }

    /// <summary>Held by the cache and by each thread that is drawing it; freed when the last lets go.</summary>
    private sealed class Entry(IArtwork art, SKSizeI size, SKImage image)
    {
        private int holders = 1;

        public (IArtwork, SKSizeI) Key => (art, size);
        public SKImage Image => image;
        public long Bytes => 4L * size.Width * size.Height;
        public long UsedAt { get; private set; }

        public void Hold()
        {
            holders++;
            UsedAt = Environment.TickCount64;
        }

        public void Release()
        {
            if (--holders == 0) image.Dispose();
        }
    }
}
