using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>Artworks as bitmaps at the sizes they are drawn in, for any thread. The least recently used go first.</summary>
internal sealed class BitmapCache(long budget)
{
    private const int ScreensKept = 6;
    private const int RecentMilliseconds = 100;

    private readonly Lock gate = new();
    private readonly Dictionary<(IArtwork, SKSizeI), LinkedListNode<Entry>> entries = [];
    private readonly LinkedList<Entry> byAge = [];

    public static BitmapCache Shared { get; } = new(8 << 20);

    public long Bytes { get; private set; }

    /// <summary>A larger screen needs larger bitmaps, and the budget grows with it.</summary>
    public void MakeRoomFor(float screenPixels)
    {
        lock (gate) budget = Math.Max(budget, (long)(4 * screenPixels * ScreensKept));
    }

    /// <summary>Draws the artwork's bitmap of that size with its corner at the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, IArtwork art, SKSizeI size, SKSamplingOptions sampling, SKPaint? paint)
    {
        var entry = Borrow(art, size, null) ?? Borrow(art, size, new Raster(art, size))!;
        var isPlainCopy = paint is null && canvas.TotalMatrix is { ScaleX: 1, ScaleY: 1 };
        if (isPlainCopy || !Blitter.TryDraw(canvas, entry.Bitmap, paint)) canvas.DrawImage(entry.Bitmap.Image, 0, 0, sampling, paint);
        lock (gate) entry.Release();
    }

    private Entry? Borrow(IArtwork art, SKSizeI size, Raster? fresh)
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
            // One crowded screen can exceed the budget, and repainting it all every frame would be worse.
            if (Bytes <= 2 * budget && Environment.TickCount64 - oldest.UsedAt < RecentMilliseconds) return;

            byAge.RemoveFirst();
            entries.Remove(oldest.Key);
            Bytes -= oldest.Bytes;
            oldest.Release();
        }
    }

    /// <summary>Held by the cache and by each thread that is drawing it; freed when the last lets go.</summary>
    private sealed class Entry(IArtwork art, SKSizeI size, Raster bitmap)
    {
        private int holders = 1;

        public (IArtwork, SKSizeI) Key => (art, size);
        public Raster Bitmap => bitmap;
        public long Bytes => 4L * size.Width * size.Height;
        public long UsedAt { get; private set; }

        public void Hold()
        {
            holders++;
            UsedAt = Environment.TickCount64;
        }

        public void Release()
        {
            if (--holders == 0) bitmap.Dispose();
        }
    }
}
