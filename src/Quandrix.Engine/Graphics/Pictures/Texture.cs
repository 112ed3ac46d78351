using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>Pixels that can be read and written, counted from the bottom left. A new texture is transparent.</summary>
public class Texture
{
    private const int LongestSide = 8192;

    private SKImage? image;
    private byte[]? bytes;

    public Texture(int width, int height)
    {
        if (!IsPossible(width, height)) throw new ArgumentOutOfRangeException(nameof(width), $"A texture cannot be {width} by {height} pixels.");

        (Width, Height) = (width, height);
    }

    /// <summary>Counts the times that its pixels were replaced.</summary>
    internal long Revision { get; private set; }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    // Straight-alpha RGBA, top row first. Made on first use: a camera's target is as a rule only drawn through. Rows may be
    // written side by side, so it is made once however many ask at the same time.
    private byte[] Bytes => bytes ?? Make();

    private SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private byte[] Make() => Interlocked.CompareExchange(ref bytes, new byte[Width * Height * 4], null) ?? bytes!;

    /// <summary>Reads a PNG or JPEG file's bytes; null when they are not a whole picture.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || !IsPossible(codec.Info.Width, codec.Info.Height)) return null;

        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(texture.Info, texture.Bytes) == SKCodecResult.Success ? texture : null;
    }

    public byte[] EncodePng()
    {
        using var copy = SKImage.FromPixelCopy(Info, Bytes);
        using var data = copy.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>A point outside gives the nearest pixel of the edge.</summary>
    public Color GetPixel(int x, int y)
    {
        var i = Offset(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1));
        return Color.FromBytes(Bytes[i], Bytes[i + 1], Bytes[i + 2], Bytes[i + 3]);
    }

    /// <summary>A point outside is ignored. The change shows after <see cref="Apply"/>.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x >= Width || (uint)y >= Height) return;

        var i = Offset(x, y);
        (Bytes[i], Bytes[i + 1], Bytes[i + 2], Bytes[i + 3]) = (Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));
    }

    /// <summary>All pixels, row by row from the bottom.</summary>
    public Color[] GetPixels()
    {
        var colors = new Color[Width * Height];
        for (var i = 0; i < colors.Length; i++) colors[i] = GetPixel(i % Width, i / Width);
        return colors;
    }

    public void SetPixels(ReadOnlySpan<Color> colors)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, Width * Height);
        for (var i = 0; i < colors.Length; i++) SetPixel(i % Width, i / Width, colors[i]);
    }

    /// <summary>Shows the pixels written so far wherever the texture is drawn.</summary>
    public void Apply()
    {
        Revision++;
        Release();
        Runtime.Current.NeedsDraw = true;
    }

    /// <summary>Frees the copy that is kept for drawing.</summary>
    public void Release()
    {
        image?.Dispose();
        image = null;
    }

    public override string ToString() => $"{GetType().Name} {Width}x{Height}";

    internal static Texture Painted(int width, int height, Action<SKCanvas> paint)
    {
        var texture = new Texture(width, height);
        texture.Repaint(paint);
        return texture;
    }

    /// <summary>Replaces the pixels with what is painted on a y-down canvas of this size.</summary>
    internal unsafe void Repaint(Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        paint(surface.Canvas);
        fixed (byte* target = Bytes) surface.ReadPixels(Info, (nint)target, Info.RowBytes, 0, 0);
        Revision++;
        Release();
    }

    /// <summary>Draws upright over an area of a y-up canvas.</summary>
    internal virtual void Draw(SKCanvas canvas, Rect area, SKPaint? paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.MapOnto(Size, area);
        Paint(canvas, paint);
    }

    /// <summary>Paints from the origin to <see cref="Size"/>, y down.</summary>
    internal virtual void Paint(SKCanvas canvas, SKPaint? paint)
    {
        image ??= Premultiplied();
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest), paint);
    }

    private static bool IsPossible(int width, int height) => width is > 0 and <= LongestSide && height is > 0 and <= LongestSide;

    private static byte Byte(float share) => (byte)((Math.Clamp(share, 0, 1) * 255) + 0.5f);

    private int Offset(int x, int y) => (((Height - 1 - y) * Width) + x) * 4;

    private unsafe SKImage Premultiplied()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height));
        fixed (byte* source = Bytes)
        {
            using var pixels = new SKPixmap(Info, (nint)source);
            pixels.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
