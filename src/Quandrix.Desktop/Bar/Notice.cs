/*
 * Show sets a message and its time, Step moves the opacity towards shown or hidden, and Draw
 * places the bubble by that opacity.
 */
using SkiaSharp;

namespace Quandrix.Desktop;

/// <summary>A short message that rises over the game and fades again. A new one replaces it.</summary>
internal sealed class Notice
{
    private const float FadeSeconds = 0.2f;
    private const float Bottom = Screen.Height - 260;

    private string text = "";
    private float secondsLeft;
    private float opacity;

    public void Show(string message)
    {
        text = message;
        // 25 characters get 3 seconds, fading in included.
        secondsLeft = 2 + (message.Length * 0.04f);
        Runtime.Current.NeedsDraw = true;
    }

    public void Step()
    {
        secondsLeft = MathF.Max(0, secondsLeft - Clock.RealDelta);
        // Starts from the present opacity, so a replacing message does not blink.
        var next = Math.Clamp(opacity + ((secondsLeft > 0 ? 1 : -1) * Clock.RealDelta / FadeSeconds), 0, 1);
        Runtime.Current.NeedsDraw |= next != opacity;
        opacity = next;
    }

    public void Draw(SKCanvas canvas)
    {
        if (opacity <= 0) return;

        FrameDamage.Note(canvas, this, HashCode.Combine(text, opacity), null);
        // Half faded, the bubble sits 7.5 below its resting place.
        canvas.Bubble(text, Screen.Centre.X, Bottom + (30 * (1 - opacity) * (1 - opacity)), 42, opacity);
    }
}
