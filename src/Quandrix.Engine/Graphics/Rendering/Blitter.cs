using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>
/// Draws a turned, stretched or faded bitmap straight into the pixels of a CPU canvas. Skia's general pipeline takes
/// about eight times as long for that, which was most of every slow frame.
/// </summary>
internal static unsafe class Blitter
{
    // Places in the bitmap are fixed-point numbers with this many binary places.
    private const int Places = 24;

    private static readonly PerRun<int> openLayers = new(() => 0);

    /// <summary>Begins a layer that bitmaps may be drawn in. A layer's pixels are out of reach, so Skia draws until <see cref="CloseLayer"/>.</summary>
    public static void OpenLayer(SKCanvas canvas, SKPaint? paint = null)
    {
        canvas.SaveLayer(paint);
        openLayers.Value++;
    }

    public static void CloseLayer(SKCanvas canvas)
    {
        openLayers.Value--;
        canvas.Restore();
    }

    /// <summary>Draws with the bitmap's corner at the canvas's origin. False when that has to be left to Skia.</summary>
    public static bool TryDraw(SKCanvas canvas, Raster bitmap, SKPaint? paint) => MayBlend(canvas, paint) && TryBlend(canvas, bitmap, Alpha(paint));

    /// <summary>Whether what the canvas draws next lands in its own pixels, with nothing but a fade in the paint.</summary>
    public static bool MayBlend(SKCanvas canvas, SKPaint? paint) =>
        openLayers.Value == 0 && canvas.IsClipRect && paint is not { ColorFilter: not null } && canvas.TotalMatrix.TryInvert(out _);

    public static byte Alpha(SKPaint? paint) => paint?.Color.Alpha ?? 255;

    /// <summary>Blends the bitmap into the canvas's pixels now. False when they are out of reach.</summary>
    public static bool TryBlend(SKCanvas canvas, Raster bitmap, byte alpha)
    {
        using var target = canvas.Surface?.PeekPixels();
        return target?.ColorType == SKImageInfo.PlatformColorType && TryBlend(canvas, bitmap, alpha, target.GetPixels(), target.RowBytes);
    }

    /// <summary>Blends the bitmap into pixels of the platform's colour type that the canvas is known to draw in.</summary>
    public static bool TryBlend(SKCanvas canvas, Raster bitmap, byte alpha, nint pixels, int rowBytes)
    {
        var matrix = canvas.TotalMatrix;
        if (!matrix.TryInvert(out var back)) return false;

        var reach = SKRectI.Ceiling(matrix.MapRect(new(-1, -1, bitmap.Size.Width + 1, bitmap.Size.Height + 1)), outwards: true);
        var box = SKRectI.Intersect(canvas.DeviceClipBounds, reach);
        if (box.IsEmpty) return true;

        // Each row is stepped from the same column wherever the clip cuts it, so that a part of a frame painted alone
        // comes out as it does in the whole frame.
        var from = Math.Max(reach.Left, 0);

        var (du, dv) = (Fixed(back.ScaleX), Fixed(back.SkewY));
        var source = (nint)bitmap.Framed;
        for (var y = box.Top; y < box.Bottom; y++)
        {
            // Counted from the middle of the frame's first pixel.
            var start = back.MapPoint(from + 0.5f, y + 0.5f);
            var (u, v) = (Fixed(start.X + 0.5f) + ((box.Left - from) * du), Fixed(start.Y + 0.5f) + ((box.Left - from) * dv));
            var (first, end) = (0L, (long)box.Width);
            Narrow(ref first, ref end, u, du, bitmap.Size.Width);
            Narrow(ref first, ref end, v, dv, bitmap.Size.Height);
            if (first >= end) continue;

            var row = new Span<uint>((uint*)(pixels + ((nint)y * rowBytes)) + box.Left + first, (int)(end - first));
            BlendRow(row, (uint*)source, bitmap.Stride, u + (first * du), v + (first * dv), du, dv, (uint)(alpha + (alpha >> 7)));
        }

        return true;
    }

    private static long Fixed(float value) => (long)(Math.Clamp(value, -1e6, 1e6) * (1 << Places));

    /// <summary>Keeps the steps at which a place and the pixel after it lie within the frame. Reading is safe only because this is exact.</summary>
    private static void Narrow(ref long first, ref long end, long start, long step, int length)
    {
        var last = ((length + 1L) << Places) - 1;
        if (step < 0) (start, step) = (last - start, -step);
        if (start > last || (step == 0 && start < 0)) end = 0;
        if (step == 0 || start > last) return;

        if (start < 0) first = Math.Max(first, (step - 1 - start) / step);
        end = Math.Min(end, ((last - start) / step) + 1);
    }

    /// <summary>Filters four premultiplied pixels into one and lays it over the target's, with all weights out of 256.</summary>
    private static void BlendRow(Span<uint> row, uint* source, int stride, long u, long v, long du, long dv, uint alpha)
    {
        var whole = Vector128.Create((ushort)256);
        var half = Vector128.Create((ushort)128);
        for (var x = 0; x < row.Length; x++, u += du, v += dv)
        {
            var corner = source + ((v >> Places) * stride) + (u >> Places);
            var (upper, lower) = (*(ulong*)corner, *(ulong*)(corner + stride));
            if ((upper | lower) == 0) continue;

            var down = Vector128.Create((ushort)(byte)(v >> (Places - 8)));
            var pair = ((Widen(upper) * (whole - down)) + (Widen(lower) * down) + half) >>> 8;

            const ulong EachChannel = 0x0001_0001_0001_0001;
            var right = ((byte)(u >> (Places - 8)) * alpha) >> 8;
            pair *= Vector128.Create((alpha - right) * EachChannel, right * EachChannel).AsUInt16();
            var color = (pair + Vector128.Shuffle(pair.AsUInt32(), Vector128.Create(2u, 3, 0, 1)).AsUInt16() + half) >>> 8;

            var showsThrough = whole - Vector128.Shuffle(color, Vector128.Create((ushort)3));
            color += (Widen(row[x]) * showsThrough) >>> 8;
            row[x] = Vector128.Narrow(color, color).AsUInt32().ToScalar();
        }
    }

    private static Vector128<ushort> Widen(ulong pixels) => Vector128.WidenLower(Vector128.CreateScalarUnsafe(pixels).AsByte());
}
