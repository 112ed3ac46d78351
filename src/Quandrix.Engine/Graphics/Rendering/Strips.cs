using System.Diagnostics;
using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>Paints on the CPU a strip of rows at a time, so that other cores can help with a picture that proves slow.</summary>
internal static class Strips
{
    private const int Rows = 96;

    // Waking helpers costs more than they save on a simple picture.
    private static readonly TimeSpan alone = TimeSpan.FromMilliseconds(0.3);
    private static readonly ParallelOptions helpers = new() { MaxDegreeOfParallelism = Math.Min(Environment.ProcessorCount, 6) };

    /// <summary>Calls <paramref name="paint"/> once, on this thread; the pixels hold the result when this returns.</summary>
    public static void Paint(SKImageInfo info, nint pixels, int rowBytes, Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(info.Rect));
        using var picture = recorder.EndRecording();

        var count = (info.Height + Rows - 1) / Rows;
        var next = 0;
        for (var began = Stopwatch.GetTimestamp(); next < count && Stopwatch.GetElapsedTime(began) < alone; next++) PaintStrip(next);
        if (next < count) Parallel.For(next, count, helpers, PaintStrip);

        void PaintStrip(int strip)
        {
            using var surface = SKSurface.Create(info, pixels, rowBytes);
            surface.Canvas.ClipRect(SKRect.Create(0, strip * Rows, info.Width, Rows));
            picture.Playback(surface.Canvas);
        }
    }
}
