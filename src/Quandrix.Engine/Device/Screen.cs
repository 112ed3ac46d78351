namespace Quandrix.Engine.Device;

/// <summary>The phone's screen as game code sees it: pixels from the bottom left, y up, whatever the window's size.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Dpi = 420;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;
}
