/*
 * Owns the SDL window and the surface that paints it. The constructor tries OpenGL first and falls
 * back to the CPU, and each attempt sets Handle through Open, so the other members work only on
 * the window that was kept. Layout and Place ask SDL afresh at each call, in window units and not
 * pixels. Dispose releases the surface before the window that it draws in.
 */
using System.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quandrix.Desktop;

/// <summary>The system's window and the surface that draws in it: OpenGL where a graphics card does it, else the CPU.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int IconSize = 128;

    /// <summary>
    /// The area last given to SDL, or null while text input is off.
    /// </summary>
    private SDL_Rect? textArea;

    public GameWindow((int Width, int Height) size, bool software, Point? position = null)
    {
        // A null from the OpenGL attempt, whether skipped or failed, leads to the CPU, which
        // throws if it fails too.
        Surface = (software || !GlSurface.IsWorthTrying ? null : OpenWithOpenGl(size)) ?? OpenWithCpu(size);
        // The minimum never exceeds the size asked for: a window 405 wide may shrink to 225, but
        // one 180 wide starts at its minimum.
        SDL_SetWindowMinimumSize(Handle, Math.Min(size.Width, 225), Math.Min(size.Height, 435));
        if (position is { } corner) SDL_SetWindowPosition(Handle, corner.X, corner.Y);
    }

    public SDL_Window* Handle { get; private set; }
    public ISurface Surface { get; }

    /// <summary>The layout in the units of mouse positions, which on a dense display are not pixels.</summary>
    public WindowLayout Layout
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Where the window stands and how large it is, or null while it is minimised, maximised or full screen.</summary>
    public Rectangle? Place
    {
        get
        {
            // In these states the bounds are not those of the normal window, so they are not worth
            // restoring.
            if ((SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN)) != 0) return null;

            int x, y, width, height;
            SDL_GetWindowPosition(Handle, &x, &y);
            SDL_GetWindowSize(Handle, &width, &height);
            return new(x, y, width, height);
        }
    }

    /// <summary>Takes typed text, with an input method's candidates beside that part of the screen; null ends it.</summary>
    public void TakeText(Rect? field)
    {
        var area = field is { } bounds ? ToWindow(bounds) : (SDL_Rect?)null;
        // An unchanged position and width, or null again, returns here, so repeated calls do not
        // restart the input method.
        if ((area?.x, area?.y, area?.w) == (textArea?.x, textArea?.y, textArea?.w)) return;

        textArea = area;
        if (area is { } place)
        {
            SDL_SetTextInputArea(Handle, &place, 0);
            SDL_StartTextInput(Handle);
        }
        else
        {
            SDL_StopTextInput(Handle);
        }
    }

    public void SetIcon(Action<SKCanvas, SKRect> paint)
    {
        using var drawn = SKSurface.Create(new SKImageInfo(IconSize, IconSize));
        paint(drawn.Canvas, SKRect.Create(IconSize, IconSize));
        var icon = SDL_CreateSurface(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        // Skia draws with premultiplied alpha, while the icon needs it straight; reading the
        // pixels back converts them. Bgra8888 is how ARGB8888 lies in memory on a little-endian
        // machine.
        drawn.ReadPixels(new SKImageInfo(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul), icon->pixels, icon->pitch, 0, 0);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
    }

    private ISurface? OpenWithOpenGl((int Width, int Height) size)
    {
        // The format must be asked for first, because SDL applies it when it creates the window.
        GlSurface.RequestFormat();
        if (!Open(size, SDL_WindowFlags.SDL_WINDOW_OPENGL)) return null;
        if (GlSurface.TryCreate(Handle) is { } surface) return surface;

        // This window was made for OpenGL, so it is removed and the CPU attempt opens a plain one.
        // Handle is stale until that attempt replaces it.
        SDL_DestroyWindow(Handle);
        return null;
    }

    private SoftwareSurface OpenWithCpu((int Width, int Height) size) =>
        Open(size, 0) ? new SoftwareSurface(Handle) : throw new StartupException($"The game's window cannot be opened ({SDL_GetError()}).");

    private bool Open((int Width, int Height) size, SDL_WindowFlags flags)
    {
        Handle = SDL_CreateWindow("Quandrix", size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        return Handle is not null;
    }

    private SDL_Rect ToWindow(Rect bounds)
    {
        var layout = Layout;
        // The game's y axis points up and the window's points down, so the upper left corner is
        // Min.X with Max.Y.
        var corner = layout.ToWindow(new Vector2(bounds.Min.X, bounds.Max.Y));
        return new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)(bounds.Width * layout.Scale), h = (int)(bounds.Height * layout.Scale) };
    }
}
