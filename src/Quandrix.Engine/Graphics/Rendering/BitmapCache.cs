using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>Artworks as bitmaps at the sizes they are drawn in, for any thread. The least recently used go first.</summary>
internal sealed class BitmapCache
{
    private const int ScreensKept = 6;
    private const int RecentMilliseconds = 100;
    private const float StandInDoublings = 1;

    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    private readonly Lock gate = new();
    private readonly Action<object> giveBack;
    private readonly Dictionary<(IArtwork, SKSizeI), LinkedListNode<Entry>> entries = [];
    private readonly LinkedList<Entry> byAge = [];
    private long budget;
    private int paintedAside;
    private int paintingAside;

    public BitmapCache(long budget) => (this.budget, giveBack) = (budget, GiveBack);

    public static BitmapCache Shared { get; } = new(8 << 20);

    public long Bytes { get; private set; }

    /// <summary>A larger screen needs larger bitmaps, and the budget grows with it.</summary>
    public void MakeRoomFor(float screenPixels)
    {
        lock (gate) budget = Math.Max(budget, (long)(4 * screenPixels * ScreensKept));
    }

    /// <summary>
    /// How many bitmaps other cores have painted for frames that did not wait for them. Those frames showed a bitmap of
    /// another size stretched, so the screen is drawn again when it grows.
    /// </summary>
    public int PaintedAside => paintedAside;

    /// <summary>Whether other cores are painting bitmaps that frames asked for and did not wait for.</summary>
    public bool IsPaintingAside => Volatile.Read(ref paintingAside) > 0;

    /// <summary>Draws the artwork's bitmap of that size with its corner at the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, IArtwork art, SKSizeI size, SKSamplingOptions sampling, SKPaint? paint)
    {
        var frame = CpuFrame.RecordedOn(canvas);
        if (frame is not null && StandIn(art, size) is { } near)
        {
            Runtime.Service<RedrawAtRest>();
            FrameDamage.Unsettle();
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Scale((float)size.Width / near.Width, (float)size.Height / near.Height);
            Draw(canvas, frame, art, near, smooth, paint);
            return;
        }

        Draw(canvas, frame, art, size, sampling, paint);
    }

    private void Draw(SKCanvas canvas, CpuFrame? frame, IArtwork art, SKSizeI size, SKSamplingOptions sampling, SKPaint? paint)
    {
        var entry = Borrow(art, size, null) ?? Borrow(art, size, new Raster(art, size))!;
        var isPlainCopy = paint is null && canvas.TotalMatrix is { ScaleX: 1, ScaleY: 1 };
        if (frame is not null)
        {
            // The frame is played back later, and the bitmap may be painted only then.
            frame.Draw(canvas, entry.Bitmap, sampling, paint, !isPlainCopy && Blitter.MayBlend(canvas, paint));
            frame.Afterwards(giveBack, entry);
            return;
        }

        if (isPlainCopy || !Blitter.TryDraw(canvas, entry.Bitmap, paint)) canvas.DrawImage(entry.Bitmap.Image, 0, 0, sampling, paint);
        GiveBack(entry);
    }

    /// <summary>The size of a painted bitmap of the artwork that can stand in for one that is not painted yet, which is begun.</summary>
    private SKSizeI? StandIn(IArtwork art, SKSizeI size)
    {
        lock (gate)
        {
            var wanted = entries.TryGetValue((art, size), out var place) ? place.Value : null;
            if (wanted is { Bitmap.IsPainted: true } or { HasFailed: true }) return null;

            Entry? nearest = null;
            foreach (var entry in byAge)
            {
                if (!entry.Key.Item1.Equals(art) || !entry.Bitmap.IsPainted) continue;

                var distance = Math.Abs(MathF.Log2((float)entry.Key.Item2.Width / size.Width));
                if (distance < StandInDoublings && (nearest is null || distance < Math.Abs(MathF.Log2((float)nearest.Key.Item2.Width / size.Width)))) nearest = entry;
            }

            if (nearest is null) return null;

            var used = entries[nearest.Key];
            byAge.Remove(used);
            byAge.AddLast(used);
            if (wanted is null)
            {
                entries[(art, size)] = place = new(wanted = new Entry(art, size, new Raster(art, size)));
                Bytes += wanted.Bytes;
                byAge.AddLast(place);
                Trim();
            }

            if (!wanted.IsBegun)
            {
                wanted.IsBegun = true;
                wanted.Hold();
                Interlocked.Increment(ref paintingAside);
                ThreadPool.UnsafeQueueUserWorkItem(PaintAside, wanted, preferLocal: false);
            }

            return nearest.Key.Item2;
        }
    }

    private void PaintAside(Entry entry)
    {
        try
        {
            entry.Bitmap.Painted();
        }
        catch (Exception)
        {
            // The next frame that needs it paints it itself, and reports what goes wrong.
            lock (gate) entry.HasFailed = true;
        }

        GiveBack(entry);
        Interlocked.Increment(ref paintedAside);
        Interlocked.Decrement(ref paintingAside);
    }

    private void GiveBack(object entry) => GiveBack((Entry)entry);

    private void GiveBack(Entry entry)
    {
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

        /// <summary>Whether another core has been asked to paint it.</summary>
        public bool IsBegun { get; set; }

        public bool HasFailed { get; set; }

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
