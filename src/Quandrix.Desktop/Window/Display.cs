using System.Drawing;
using SDL;
using static SDL.SDL3;

namespace Quandrix.Desktop;

/// <summary>The connection to the system's display. Failing to get one is only reported when a window is wanted.</summary>
internal sealed unsafe class Display : IDisposable
{
    private readonly bool isConnected;

    public Display()
    {
        SDL_SetAppMetadata("Quandrix", DesktopHost.GameVersion, "quandrix");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Looking for a Wayland session where there is none fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL may settle for a driver that shows nothing.
        isConnected = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev");
    }

    /// <summary>Pixels for each unit of a window's size.</summary>
    public float Density => SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay()) is var mode && mode is not null ? mode->pixel_density : 1;

    /// <summary>The window around a screen of that size, or else one that fits the display.</summary>
    public (int Width, int Height) WindowSize((int Width, int Height)? screen)
    {
        if (!isConnected) throw new StartupException("There is no display to open the game's window on.");
        if (screen is var (width, height)) return WindowLayout.Around(width, height);

        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? WindowLayout.Fitting(usable.w, usable.h) : WindowLayout.Around(405, 720);
    }

    /// <summary>The parts of each display that windows may use, the primary display first.</summary>
    public IReadOnlyList<Rectangle> UsableAreas()
    {
        var primary = SDL_GetPrimaryDisplay();
        int count;
        var ids = SDL_GetDisplays(&count);
        var areas = new List<Rectangle>();
        for (var i = 0; ids is not null && i < count; i++)
        {
            SDL_Rect usable;
            if (!SDL_GetDisplayUsableBounds(ids[i], &usable)) continue;

            var area = new Rectangle(usable.x, usable.y, usable.w, usable.h);
            if (ids[i] == primary) areas.Insert(0, area);
            else areas.Add(area);
        }

        SDL_free(ids);
        return areas;
    }

    public void Dispose() => SDL_Quit();
}
