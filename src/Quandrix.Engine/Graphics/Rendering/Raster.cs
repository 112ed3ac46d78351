using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>An artwork painted at one size. Its pixels lie in a clear frame one pixel wide, so that filtering needs no edge cases.</summary>
internal sealed unsafe class Raster : IDisposable
{
    private const int SmallPixels = 200 * 200;

    private readonly SKData framed;

    public Raster(IArtwork art, SKSizeI size)
    {
        Size = size;
        framed = SKData.Create(4L * Stride * (size.Height + 2));
        NativeMemory.Clear(Framed, (nuint)framed.Size);

        var info = new SKImageInfo(size.Width, size.Height);
        var first = Framed + Stride + 1;
        Paint(art, info, (nint)first, 4 * Stride);

        // A bitmap known to be opaque is copied to the screen rather than blended.
        var opaque = true;
        for (var y = 0; y < size.Height && opaque; y++) opaque = !new Span<uint>(first + (y * Stride), size.Width).ContainsAnyInRange(0u, 0xfeffffffu);

        using var inside = framed.Subset((ulong)(4 * (Stride + 1)), (ulong)(4 * Stride * size.Height));
        Image = SKImage.FromPixels(opaque ? info.WithAlphaType(SKAlphaType.Opaque) : info, inside, 4 * Stride);
    }

    public SKSizeI Size { get; }
    public SKImage Image { get; }

    /// <summary>The frame's top left pixel.</summary>
    public uint* Framed => (uint*)framed.Data;

    /// <summary>The pixels in a row, frame included.</summary>
    public int Stride => Size.Width + 2;

    public uint this[int x, int y] => Framed[((y + 1) * Stride) + x + 1];

    public void Dispose()
    {
        Image.Dispose();
        framed.Dispose();
    }

    private static void Paint(IArtwork art, SKImageInfo info, nint pixels, int rowBytes)
    {
        if (info.Width * info.Height > SmallPixels)
        {
            Strips.Paint(info, pixels, rowBytes, Stretch);
            return;
        }

        using var surface = SKSurface.Create(info, pixels, rowBytes);
        Stretch(surface.Canvas);

        void Stretch(SKCanvas canvas)
        {
            canvas.Scale(info.Width / art.Size.X, info.Height / art.Size.Y);
            art.Paint(canvas);
        }
    }
}
