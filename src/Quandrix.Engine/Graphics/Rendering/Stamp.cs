using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>Draws artwork for one graphic in the cheapest way that looks right.</summary>
internal sealed class Stamp(Node? node = null)
{
    private const float MostPixels = 4 << 20;
    private const float SizesPerDoubling = 2;
    private const float LargestPose = 1.35f;

    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint softEdged = new() { IsAntialias = true };

    private Steadiness<SKSizeI> steadiness;
    private SKSizeI used;

    /// <summary>Draws the artwork upright over an area of a y-up canvas.</summary>
    public void Draw(SKCanvas canvas, IArtwork art, Rect area, SKPaint? paint)
    {
        if (canvas.QuickReject(area.ToSkia())) return;

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.MapOnto(Vector2.One, area);
        var matrix = canvas.TotalMatrix;
        var pixels = new Vector2(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        if (!(pixels.X > 0.1f && pixels.Y > 0.1f)) return;

        // A pop or a pulse passes, so it stretches the bitmap that the piece needs at rest.
        var isPosed = node is not null && IsPosed(node);
        if (isPosed) pixels /= node!.PoseStretch;

        var size = new SKSizeI(Whole(pixels.X), Whole(pixels.Y));
        var resizing = steadiness.IsChanging(size);
        if (resizing) size = StillServes(pixels) ? used : Rounded(pixels, Vector2.Abs(area.Size));
        used = size;

        if ((float)size.Width * size.Height > MostPixels)
        {
            canvas.Scale(1 / art.Size.X, 1 / art.Size.Y);
            PaintDirectly(canvas, art, paint);
        }
        else if (resizing || isPosed || MathF.Abs(matrix.SkewX) + MathF.Abs(matrix.SkewY) > 0.01f)
        {
            canvas.Scale(1f / size.Width, 1f / size.Height);
            BitmapCache.Shared.Draw(canvas, art, size, smooth, paint ?? softEdged);
        }
        else
        {
            // On whole pixels the bitmap is copied without filtering: both the sharpest and the fastest way.
            canvas.ResetMatrix();
            canvas.Translate(MathF.Floor(matrix.TransX + 0.5f), MathF.Floor(matrix.TransY + 0.5f));
            canvas.Scale(MathF.Sign(matrix.ScaleX), MathF.Sign(matrix.ScaleY));
            if (size.Height > Math.Max(Band.ShortestWhole, canvas.DeviceClipBounds.Height + (Band.Rows / 2))) Band.DrawVisible(canvas, art, size, paint);
            else BitmapCache.Shared.Draw(canvas, art, size, SKSamplingOptions.Default, paint);
        }
    }

    /// <summary>Whether a pop or a pulse stretches the node now, by little enough to stretch its bitmap at rest.</summary>
    public static bool IsPosed(Node node)
    {
        var stretch = node.PoseStretch;
        return stretch != Vector2.One && Math.Min(stretch.X, stretch.Y) > 0 && Math.Max(stretch.X, stretch.Y) < LargestPose;
    }

    /// <summary>Paints the vectors themselves, for what is too large or too short-lived to keep.</summary>
    public static void PaintDirectly(SKCanvas canvas, IArtwork art, SKPaint? paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        if (paint is not null) canvas.SaveLayer(SKRect.Create(art.Size.X, art.Size.Y), paint);
        art.Paint(canvas);
    }

    /// <summary>The paint that tints and fades a bitmap, or none when it is drawn as it is.</summary>
    public static SKPaint? Tint(Color color, float alpha, bool silhouette = false)
    {
        var solid = color with { A = 1 };
        var plain = solid == Color.White && !silhouette;
        if (plain && color.A * alpha >= 1) return null;

        using var filter = plain ? null : SKColorFilter.CreateBlendMode(solid.ToSkia(), silhouette ? SKBlendMode.SrcIn : SKBlendMode.Modulate);
        return new SKPaint { Color = Color.White.Faded(color.A * alpha), ColorFilter = filter, IsAntialias = true };
    }

    // Rounding up keeps pictures that are laid edge to edge free of seams.
    private static int Whole(float pixels) => (int)MathF.Ceiling(Math.Min(pixels, MostPixels) - 0.02f);

    /// <summary>One of a few sizes, in the area's proportions, so that a growing picture is not painted anew each frame.</summary>
    private static SKSizeI Rounded(Vector2 pixels, Vector2 area)
    {
        var zoom = Math.Max(pixels.X / area.X, pixels.Y / area.Y);
        var longer = Math.Max(area.X, area.Y);
        var steps = MathF.Ceiling(MathF.Log2(Math.Max(zoom * longer, 32)) * SizesPerDoubling);
        var size = area / longer * MathF.Pow(2, steps / SizesPerDoubling);
        return new(Math.Max(1, Whole(size.X)), Math.Max(1, Whole(size.Y)));
    }

    /// <summary>A small change of size stretches the bitmap that is there already.</summary>
    private bool StillServes(Vector2 pixels) => Math.Max(pixels.X / used.Width, pixels.Y / used.Height) is > 0.6f and < 1.12f;
}
