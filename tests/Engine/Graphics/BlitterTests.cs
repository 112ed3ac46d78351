/*
 * Holds Blitter to Skia by drawing one bitmap with each on surfaces prepared alike and comparing
 * the bytes. TryDraw answers whether it did the drawing, so the tests check that answer as well as
 * the pixels. The runtime is made before the bitmap and disposed after it.
 */
using SkiaSharp;

namespace Quandrix.Tests;

public sealed class BlitterTests : IDisposable
{
    /// <summary>
    /// Inset from the 200 by 200 surface on all sides, so a drawing that leaves the clip changes
    /// green pixels that Skia leaves alone.
    /// </summary>
    private static readonly SKRectI clip = new(10, 20, 190, 170);

    private readonly Runtime run = new(new HeadlessHost("", ""));

    // Large enough to be painted in strips.
    private readonly Raster bitmap = new(new Glow(), new(240, 210));

    public void Dispose()
    {
        bitmap.Dispose();
        run.Dispose();
    }

    [Theory]
    [InlineData(0, 1, 1, 128)]
    [InlineData(0, -1, 1, 255)]
    [InlineData(90, 0.5f, -0.5f, 255)]
    [InlineData(33, 0.7f, 0.6f, 200)]
    [InlineData(-140, 3, 1.1f, 255)]
    [InlineData(180, 0.6f, 0.6f, 0)]
    public void It_draws_what_Skia_would_and_stays_inside_the_clip(float angle, float scaleX, float scaleY, byte alpha)
    {
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha) };
        // The assertion keeps a refused drawing from passing unnoticed, which matters most at
        // alpha 0, where nothing would show anyway.
        var ours = Draw(canvas => Assert.True(Blitter.TryDraw(canvas, bitmap, paint)));
        var skias = Draw(canvas => canvas.DrawImage(bitmap.Image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paint));
        // The largest difference in any colour channel, out of 255.
        Assert.InRange(ours.Zip(skias, (a, b) => Math.Abs(a - b)).Max(), 0, 4);

        byte[] Draw(Action<SKCanvas> draw)
        {
            using var surface = SKSurface.Create(new SKImageInfo(200, 200));
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.DarkGreen);
            canvas.ClipRect(clip);
            canvas.Translate(100, 100);
            canvas.RotateDegrees(angle);
            canvas.Scale(scaleX, scaleY);
            // Half of 240 by 210. As the last transform it is applied to the bitmap first, so the
            // bitmap turns and scales about its own middle, which then lands at (100, 100).
            canvas.Translate(-120, -105);
            draw(canvas);
            using var pixels = surface.PeekPixels();
            return pixels.GetPixelSpan().ToArray();
        }
    }

    [Fact]
    public void Layers_and_round_clips_are_left_to_Skia()
    {
        using var surface = SKSurface.Create(new SKImageInfo(200, 200));
        var canvas = surface.Canvas;
        Blitter.OpenLayer(canvas);
        Assert.False(Blitter.TryDraw(canvas, bitmap, null));
        Blitter.CloseLayer(canvas);
        // Drawing works again once the layer is closed, so OpenLayer and CloseLayer must come in
        // pairs.
        Assert.True(Blitter.TryDraw(canvas, bitmap, null));

        canvas.ClipRoundRect(new SKRoundRect(clip, 30), antialias: true);
        Assert.False(Blitter.TryDraw(canvas, bitmap, null));
    }

    /// <summary>Off its centre, so that a mirrored drawing differs, and clear at its edges, which the two smooth differently.</summary>
    private sealed class Glow : IArtwork
    {
        public Vector2 Size => new(100);

        public void Paint(SKCanvas canvas)
        {
            // The glow ends at x = 98 and y = 2 at its furthest, inside the 100 by 100 picture,
            // and Clamp carries the clear last colour on from there.
            using var shader = SKShader.CreateRadialGradient(new(56, 44), 42, [SKColors.Red, SKColors.White, SKColors.Blue.WithAlpha(0)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawPaint(paint);
        }
    }
}
