using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>
/// Paints a whole frame on the CPU with several cores. The frame is recorded once; the bitmaps that it needs and the cache
/// lacks are then painted side by side, and the recording is played back a tile at a time on several cores. Bitmaps that
/// <see cref="Blitter"/> can draw are blended into the pixels at playback, and what the frame borrows from the cache is
/// given back when every strip is done.
/// </summary>
public sealed class CpuFrame
{
    // A frame that changes less than this share of the tiles is played back on one core.
    private const int AloneBelow = 8;

    [ThreadStatic] private static CpuFrame? ofThisThread;

    // The pixels of the strip that this thread plays back, which its canvas does not tell without allocating.
    [ThreadStatic] private static (nint Pixels, int RowBytes) playingInto;

    private static readonly ParallelOptions helpers = new() { MaxDegreeOfParallelism = Math.Min(Environment.ProcessorCount, 6) };

    private readonly List<Drawn> drawn = [];
    private readonly List<Raster> unpainted = [];
    private readonly List<(Action<object> Action, object Of)> afterwards = [];
    private readonly SKPictureRecorder recorder = new();
    private readonly List<Tile> changedTiles = [];
    private readonly Stack<SKSurface> surfaces = [];
    private Tile[] tiles = [];
    private (SKImageInfo, nint, int) target;
    private SKCanvas? recording;
    private int drawnUsed;
    private Exception? failure;

    /// <summary>Calls <paramref name="paint"/> once, on this thread; the pixels hold the frame when this returns.</summary>
    public static void Paint(SKImageInfo info, nint pixels, int rowBytes, Action<SKCanvas> paint) => Paint(info, pixels, rowBytes, paint, null);

    /// <summary>
    /// As the other, on pixels that hold the frame before when <paramref name="damage"/> is given: only the parts that
    /// changed are painted again, and <see cref="FrameDamage.Changed"/> tells them.
    /// </summary>
    public static void Paint(SKImageInfo info, nint pixels, int rowBytes, Action<SKCanvas> paint, FrameDamage? damage)
    {
        var frame = ofThisThread ??= new();
        if (frame.recording is not null) throw new InvalidOperationException("A frame is painted inside another.");

        frame.Damage = damage;
        damage?.Begin(info, pixels, rowBytes);
        frame.recording = frame.recorder.BeginRecording(info.Rect, useRTree: true);
        try
        {
            paint(frame.recording);
            frame.recording = null;
            using var drawable = frame.recorder.EndRecordingAsDrawable();
            damage?.End();
            frame.PaintBitmaps();
            frame.PlayBack(drawable, info, pixels, rowBytes, damage);
        }
        catch
        {
            damage?.Abandon();
            throw;
        }
        finally
        {
            frame.recording = null;
            frame.Damage = null;
            frame.End();
        }
    }

    /// <summary>The frame being recorded on that canvas, if it is one.</summary>
    internal static CpuFrame? RecordedOn(SKCanvas canvas) => ofThisThread is { recording: { } open } frame && open.Handle == canvas.Handle ? frame : null;

    /// <summary>The frame being recorded on this thread, if there is one.</summary>
    internal static CpuFrame? Current => ofThisThread is { recording: not null } frame ? frame : null;

    /// <summary>What the frame tells of the parts it changes, when it paints only those.</summary>
    internal FrameDamage? Damage { get; private set; }

    /// <summary>Runs when the frame has been played back.</summary>
    internal void Afterwards(Action<object> action, object of) => afterwards.Add((action, of));

    /// <summary>Draws the bitmap at playback with its corner at the canvas's origin, blended by <see cref="Blitter"/> if <paramref name="blend"/>.</summary>
    internal void Draw(SKCanvas canvas, Raster bitmap, SKSamplingOptions sampling, SKPaint? paint, bool blend)
    {
        if (bitmap.IsPainted && !blend)
        {
            canvas.DrawImage(bitmap.Image, 0, 0, sampling, paint);
            return;
        }

        if (!bitmap.IsPainted && !unpainted.Contains(bitmap)) unpainted.Add(bitmap);
        if (drawnUsed == drawn.Count) drawn.Add(new(this));
        drawn[drawnUsed++].Set(bitmap, sampling, paint, blend);
        canvas.DrawDrawable(drawn[drawnUsed - 1], 0, 0);
    }

    private void PlayBack(SKDrawable drawable, SKImageInfo info, nint pixels, int rowBytes, FrameDamage? damage)
    {
        if (tiles.Length == 0 || target != (info, pixels, rowBytes))
        {
            foreach (var surface in surfaces) surface.Dispose();
            surfaces.Clear();
            target = (info, pixels, rowBytes);
            tiles = Tile.Cover(info.Size);
        }

        changedTiles.Clear();
        foreach (var tile in tiles)
        {
            if (damage is { IsWhole: false } && damage.Touches(tile.Area)) changedTiles.Add(tile);
        }

        // When nearly all of the screen changed, so little is saved that the frame is painted whole as on new pixels.
        if (damage is null || damage.IsWhole || changedTiles.Count * 4 > tiles.Length * 3)
        {
            damage?.PaintedWhole(info.Size);
            Parallel.For(0, tiles.Length, helpers, tile => PlayBack(drawable, tiles[tile]));
            return;
        }

        damage.Painted(changedTiles.ConvertAll(static tile => tile.Area));

        // Waking the other cores costs more than a small part of the screen takes to paint.
        if (changedTiles.Count * AloneBelow < tiles.Length)
        {
            foreach (var tile in changedTiles) PlayBack(drawable, tile);
        }
        else
        {
            Parallel.ForEach(changedTiles, helpers, tile => PlayBack(drawable, tile));
        }
    }

    /// <summary>Plays one tile back on a surface over the target's pixels; each core that is at work lends one, not each tile.</summary>
    private void PlayBack(SKDrawable drawable, Tile tile)
    {
        var (info, pixels, rowBytes) = target;
        SKSurface? surface;
        lock (surfaces) surface = surfaces.TryPop(out var lent) ? lent : null;
        surface ??= SKSurface.Create(info, pixels, rowBytes);

        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(tile.Area);
        playingInto = (pixels, rowBytes);
        canvas.DrawDrawable(drawable, 0, 0);
        canvas.Restore();
        lock (surfaces) surfaces.Push(surface);
    }

    private void PaintBitmaps()
    {
        // A picture that fails to paint is reported after the frame, as one that fails to draw is, and the frame goes on.
        Action<Raster> paint = static bitmap => bitmap.Painted();
        if (unpainted.Count == 1) Guard(paint, unpainted[0]);
        else if (unpainted.Count > 1) Parallel.ForEach(unpainted, helpers, bitmap => Guard(paint, bitmap));
    }

    private void Guard<T>(Action<T> action, T of)
    {
        try
        {
            action(of);
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    /// <summary>Keeps the first failure of a helper thread, to be logged on the game's own.</summary>
    private void Fail(Exception error) => Interlocked.CompareExchange(ref failure, error, null);

    private void End()
    {
        for (var i = 0; i < drawnUsed; i++) drawn[i].Clear();
        drawnUsed = 0;
        unpainted.Clear();
        foreach (var (action, of) in afterwards) Guard(action, of);
        afterwards.Clear();
        if (Interlocked.Exchange(ref failure, null) is { } first) Log.Exception(first);
    }

    /// <summary>
    /// A part of the pixels that is always played back on its own. Skia's anti-aliasing of a path depends a little on where
    /// the clip cuts it, so a frame that paints only some tiles paints each as the whole frame does.
    /// </summary>
    private readonly record struct Tile(SKRectI Area)
    {
        private const int Columns = 8;
        private const int Rows = 32;

        public static Tile[] Cover(SKSizeI size)
        {
            var width = (size.Width + Columns - 1) / Columns;
            return
            [
                .. from top in Enumerable.Range(0, (size.Height + Rows - 1) / Rows)
                   from left in Enumerable.Range(0, Columns)
                   let area = SKRectI.Intersect(SKRectI.Create(left * width, top * Rows, width, Rows), SKRectI.Create(size))
                   where !area.IsEmpty
                   select new Tile(area),
            ];
        }
    }

    /// <summary>One bitmap of the frame. Played back by several threads at once, so it only reads.</summary>
    private sealed class Drawn(CpuFrame frame) : SKDrawable
    {
        private Raster? bitmap;
        private SKPaint? paint;
        private SKSamplingOptions sampling;
        private bool blend;

        public void Set(Raster bitmap, SKSamplingOptions sampling, SKPaint? paint, bool blend) =>
            (this.bitmap, this.sampling, this.paint, this.blend) = (bitmap, sampling, paint?.Clone(), blend);

        public void Clear()
        {
            paint?.Dispose();
            (bitmap, paint) = (null, null);
        }

        protected override SKRect OnGetBounds() => bitmap is { Size: var size } ? new(-1, -1, size.Width + 1, size.Height + 1) : SKRect.Empty;

        protected override void OnDraw(SKCanvas canvas)
        {
            if (bitmap is not { } shown) return;

            try
            {
                var (pixels, rowBytes) = playingInto;
                if (!blend || !Blitter.TryBlend(canvas, shown, Blitter.Alpha(paint), pixels, rowBytes)) canvas.DrawImage(shown.Image, 0, 0, sampling, paint);
            }
            catch (Exception error)
            {
                frame.Fail(error);
            }
        }
    }
}
