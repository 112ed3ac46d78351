using SkiaSharp;

namespace Quandrix.Desktop;

/// <summary>The strip under the screen: how the phone is held, a button for each movement, and what else the mouse can do.</summary>
internal sealed class PhoneBar
{
    private const float LitSeconds = 0.2f;
    private const float ShortestBuzz = 0.15f;

    private Movement? hovered;
    private Movement? lit;
    private float litSeconds;
    private float buzzSeconds;
    private BarLook look;
    private (BarLook Look, float Scale, SKImage Image)? cached;

    public void Hover(Vector2? screenPoint) => hovered = screenPoint is { } point ? Movement.At(point) : null;

    public void Perform(Movement? movement)
    {
        if (movement is null) return;

        (lit, litSeconds) = (movement, LitSeconds);
        movement.Perform();
    }

    /// <summary>A desktop cannot vibrate, so the little phone does.</summary>
    public void Buzz(float seconds) => buzzSeconds = MathF.Max(seconds, ShortestBuzz);

    public void Step()
    {
        litSeconds = MathF.Max(0, litSeconds - Clock.RealDelta);
        buzzSeconds = MathF.Max(0, buzzSeconds - Clock.RealDelta);
        var tremble = buzzSeconds > 0 ? MathF.Sin(buzzSeconds * 110) * 0.2f : 0;
        var next = BarLook.Still with { Roll = Phone.Roll, Tilt = Phone.Tilt, Swing = Phone.Swing + tremble, Hovered = hovered, Lit = litSeconds > 0 ? lit : null };
        Runtime.Current.NeedsDraw |= next != look;
        look = next;
    }

    /// <summary>Draws under the screen of a canvas that is scaled to screen pixels.</summary>
    public void Draw(SKCanvas canvas)
    {
        var matrix = canvas.TotalMatrix;
        if (cached is not { } last || last.Look != look || last.Scale != matrix.ScaleX)
        {
            cached?.Image.Dispose();
            cached = (look, matrix.ScaleX, BarPainter.Paint(look, matrix.ScaleX));
        }

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ResetMatrix();
        var (image, corner) = (cached.Value.Image, new SKPoint(matrix.TransX, MathF.Floor(matrix.MapPoint(0, Screen.Height).Y)));
        FrameDamage.Note(canvas, this, look.GetHashCode(), SKRect.Create(corner, new(image.Width, image.Height)));
        canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default);
    }
}
