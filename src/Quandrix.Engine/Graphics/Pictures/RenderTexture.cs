using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>
/// What a <see cref="Camera"/> sees. On screen the view is drawn straight onto the canvas, sharp at any size;
/// the pixels are filled only by <see cref="Camera.Render"/>.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    private bool painting;

    internal Camera? Source { get; set; }

    /// <summary>A copy of the camera's view now, or of its last rendering when it has stopped.</summary>
    public Texture ReadPixels() => Painted(Width, Height, canvas => Paint(canvas, null));

    internal override void Paint(SKCanvas canvas, SKPaint? paint)
    {
        // A camera that sees its own picture gets the stored pixels.
        if (painting || Source is not { IsRunning: true })
        {
            base.Paint(canvas, paint);
            return;
        }

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(Source.PaintedArea.ToSkia());
        if (paint is not null) Blitter.OpenLayer(canvas, paint);
        painting = true;
        try
        {
            Source.Paint(canvas);
        }
        finally
        {
            painting = false;
            if (paint is not null) Blitter.CloseLayer(canvas);
        }
    }
}
