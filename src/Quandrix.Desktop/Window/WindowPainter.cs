/*
 * Advances the bar and the notice, and paints each frame through the window's surface in layers,
 * from the margins up to the bar.
 */
using SkiaSharp;

namespace Quandrix.Desktop;

/// <summary>Fills the window: the game's screen, a notice over it and the bar under it.</summary>
internal sealed class WindowPainter(GameWindow window, PhoneBar bar, Notice notice)
{
    public void Step()
    {
        bar.Step();
        notice.Step();
    }

    public void Draw()
    {
        // Cleared before painting, so that a request made while painting is kept for the next
        // frame.
        Runtime.Current.NeedsDraw = false;
        window.Surface.Present(Paint);
    }

    private static void FillMargins(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // Leaves all but the screen, so the bar's area is cleared as well.
        canvas.ClipRect(SKRect.Create(Screen.Width, Screen.Height), SKClipOperation.Difference);
        canvas.Clear(Brush.Night);
    }

    private void Paint(SKCanvas canvas, SKSizeI size)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        new WindowLayout(size.Width, size.Height).Apply(canvas);
        FillMargins(canvas);
        Renderer.Draw(canvas);
        notice.Draw(canvas);
        bar.Draw(canvas);
    }
}
