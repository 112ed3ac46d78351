using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>Some rows of an artwork's bitmap. A tall picture that scrolls in is painted band by band, so that no frame pays for all of it.</summary>
internal sealed record Band(IArtwork Whole, SKSizeI WholeSize, int Top) : IArtwork
{
    public const int Rows = 128;
    public const int ShortestWhole = 6 * Rows;

    public SKSizeI Pixels => new(WholeSize.Width, Math.Min(Rows, WholeSize.Height - Top));

    public Vector2 Size => new(Pixels.Width, Pixels.Height);

    /// <summary>Draws the bands in sight, with the whole bitmap's corner at the canvas's origin.</summary>
    public static void DrawVisible(SKCanvas canvas, IArtwork art, SKSizeI size, SKPaint? paint)
    {
        for (var top = 0; top < size.Height; top += Rows)
        {
            var band = new Band(art, size, top);
            if (!canvas.QuickReject(SKRect.Create(band.Pixels))) BitmapCache.Shared.Draw(canvas, band, band.Pixels, SKSamplingOptions.Default, paint);
            canvas.Translate(0, Rows);
        }
    }

    public void Paint(SKCanvas canvas)
    {
        canvas.Translate(0, -Top);
        canvas.Scale(WholeSize.Width / Whole.Size.X, WholeSize.Height / Whole.Size.Y);
        Whole.Paint(canvas);
    }
}
