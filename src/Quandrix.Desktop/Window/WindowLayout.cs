using SkiaSharp;

namespace Quandrix.Desktop;

/// <summary>Where the phone's screen and the bar under it lie in a window. Both are measured in screen pixels, from the top left, y down.</summary>
internal readonly record struct WindowLayout(float Width, float Height)
{
    public const float BarHeight = 168;
    public const float TotalHeight = Screen.Height + BarHeight;

    /// <summary>The window's pixels for one of the screen's.</summary>
    public float Scale => MathF.Min(Width / Screen.Width, Height / TotalHeight);

    /// <summary>The screen's top left corner, on a whole pixel so that cached pictures stay sharp.</summary>
    public Vector2 Origin => new(MathF.Round((Width - (Screen.Width * Scale)) / 2), MathF.Round((Height - (TotalHeight * Scale)) / 2));

    /// <summary>The window that shows the screen as large as fits a size, with the bar below.</summary>
    public static (int Width, int Height) Around(int width, int height) =>
        (width, height + (int)MathF.Ceiling(BarHeight * MathF.Min((float)width / Screen.Width, (float)height / Screen.Height)));

    /// <summary>The largest window that leaves a display some room for a title bar and margins.</summary>
    public static (int Width, int Height) Fitting(int displayWidth, int displayHeight)
    {
        var units = Math.Max(20, (int)(new WindowLayout(displayWidth * 0.9f, displayHeight * 0.9f).Scale * Screen.Width / 9));
        return Around(units * 9, units * 16);
    }

    /// <summary>A point of the window as the game sees it: y up, and below zero over the bar.</summary>
    public Vector2 ToScreen(Vector2 point)
    {
        var scaled = (point - Origin) / Scale;
        return new(scaled.X, Screen.Height - scaled.Y);
    }

    public Vector2 ToWindow(Vector2 screenPoint) => Origin + (new Vector2(screenPoint.X, Screen.Height - screenPoint.Y) * Scale);

    public void Apply(SKCanvas canvas)
    {
        canvas.Translate(Origin.X, Origin.Y);
        canvas.Scale(Scale);
    }
}
