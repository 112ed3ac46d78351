using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>
/// An artwork painted at one size, on first use, by whichever thread needs it first. Its pixels lie in a clear frame one
/// pixel wide, so that filtering needs no edge cases.
/// </summary>
internal sealed unsafe class Raster : IDisposable
{
    private const int SmallPixels = 200 * 200;

    private readonly IArtwork art;
    private readonly SKData framed;
    private readonly Lock gate = new();
    private volatile SKImage? image;

    public Raster(IArtwork art, SKSizeI size)
    {
        this.art = art;
        Size = size;
        framed = SKData.Create(4L * Stride * (size.Height + 2));
        NativeMemory.Clear(framed.Data.ToPointer(), (nuint)framed.Size);
    }

    public SKSizeI Size { get; }

    public bool IsPainted => image is not null;

    public SKImage Image => image ?? Painted();

    /// <summary>The frame's top left pixel, once painted.</summary>
    public uint* Framed
    {
        get
        {
            _ = Image;
            return (uint*)framed.Data;
        }
    }

    /// <summary>The pixels in a row, frame included.</summary>
    public int Stride => Size.Width + 2;

    public uint this[int x, int y] => Framed[((y + 1) * Stride) + x + 1];

    public void Dispose()
    {
        image?.Dispose();
        framed.Dispose();
    }

    /// <summary>Paints the pixels unless that is done already.</summary>
    public SKImage Painted()
    {
        lock (gate)
        {
            if (image is { } done) return done;

            var info = new SKImageInfo(Size.Width, Size.Height);
            var first = (uint*)framed.Data + Stride + 1;
            Paint(art, info, (nint)first, 4 * Stride);

            // A bitmap known to be opaque is copied to the screen rather than blended.
            var opaque = true;
            for (var y = 0; y < Size.Height && opaque; y++) opaque = !new Span<uint>(first + (y * Stride), Size.Width).ContainsAnyInRange(0u, 0xfeffffffu);

            using var inside = framed.Subset((ulong)(4 * (Stride + 1)), (ulong)(4 * Stride * Size.Height));
            return image = SKImage.FromPixels(opaque ? info.WithAlphaType(SKAlphaType.Opaque) : info, inside, 4 * Stride);
        }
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
