using System.Drawing;
using System.Text.Json;

namespace Quandrix.Desktop;

/// <summary>Keeps the window's size and place in the data folder from one run to the next, in the system's window units.</summary>
internal static class WindowMemory
{
    public const string FileName = "window.json";

    /// <summary>The place kept by the last run, or null when there is none or it cannot be read.</summary>
    public static Rectangle? Load(string folder)
    {
        try
        {
            var kept = JsonSerializer.Deserialize<Kept>(File.ReadAllText(Path.Combine(folder, FileName)));
            return kept is { Width: > 0, Height: > 0 } ? new(kept.X, kept.Y, kept.Width, kept.Height) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    public static void Save(string folder, Rectangle place)
    {
        try
        {
            File.WriteAllText(Path.Combine(folder, FileName), JsonSerializer.Serialize(new Kept(place.X, place.Y, place.Width, place.Height)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's place could not be kept: {error.Message}");
        }
    }

    /// <summary>
    /// The kept place where the middle of its top edge, which the title bar is above, still lies on one of the displays and the
    /// window fits there. Otherwise the window comes back in the middle of the first display, no larger than fits it.
    /// </summary>
    public static Rectangle OnScreen(Rectangle kept, IReadOnlyList<Rectangle> displays, Func<int, int, (int Width, int Height)> fitting)
    {
        var grip = new Point(kept.X + (kept.Width / 2), kept.Y);
        if (displays.FirstOrDefault(display => display.Contains(grip)) is { IsEmpty: false } held && Fits(kept.Size, held)) return kept;
        if (displays.Count == 0) return kept;

        var home = displays[0];
        var size = Fits(kept.Size, home) ? kept.Size : fitting(home.Width, home.Height) is var (width, height) ? new Size(width, height) : default;
        return new(home.X + ((home.Width - size.Width) / 2), home.Y + ((home.Height - size.Height) / 2), size.Width, size.Height);
    }

    private static bool Fits(Size size, Rectangle display) => size.Width <= display.Width && size.Height <= display.Height;

    private sealed record Kept(int X, int Y, int Width, int Height);
}
