using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quandrix.Desktop;

/// <summary>Draws on the CPU, straight into the window's own pixels where their format allows.</summary>
internal sealed unsafe class SoftwareSurface : ISurface
{
    private readonly SDL_Window* window;

    public SoftwareSurface(SDL_Window* window)
    {
        this.window = window;

        // Where the system can show plain pixels, keep SDL from loading a graphics driver to do it.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (SDL_GetWindowSurface(window) is null) throw new StartupException($"The window cannot be drawn in ({SDL_GetError()}).");
    }

    public string Name => "the CPU";

    public void Present(Action<SKCanvas, SKSizeI> paint)
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown is null) return;

        var direct = shown->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var drawn = direct ? shown : SDL_CreateSurface(shown->w, shown->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        if (drawn is null) return;

        var info = new SKImageInfo(drawn->w, drawn->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        CpuFrame.Paint(info, drawn->pixels, drawn->pitch, canvas => paint(canvas, info.Size));

        if (!direct)
        {
            SDL_BlitSurface(drawn, null, shown, null);
            SDL_DestroySurface(drawn);
        }

        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => SDL_DestroyWindowSurface(window);
}
