using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quandrix.Desktop;

/// <summary>
/// Draws on the CPU, straight into the window's own pixels where their format allows, and otherwise into pixels of its
/// own that are copied there. Those pixels keep the last frame, so only the parts of it that change are painted and shown.
/// </summary>
internal sealed unsafe class SoftwareSurface : ISurface
{
    private readonly SDL_Window* window;
    private readonly FrameDamage damage = new();
    private SDL_Surface* kept;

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
        var drawn = direct ? shown : Kept(shown->w, shown->h);
        if (drawn is null) return;

        var info = new SKImageInfo(drawn->w, drawn->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        CpuFrame.Paint(info, drawn->pixels, drawn->pitch, canvas => paint(canvas, info.Size), damage);
        if (damage.Changed.Count == 0) return;

        var rectangles = stackalloc SDL_Rect[damage.Changed.Count];
        for (var i = 0; i < damage.Changed.Count; i++)
        {
            var area = damage.Changed[i];
            rectangles[i] = new() { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
            if (!direct) SDL_BlitSurface(drawn, &rectangles[i], shown, &rectangles[i]);
        }

        SDL_UpdateWindowSurfaceRects(window, rectangles, damage.Changed.Count);
    }

    public void Forget() => damage.Forget();

    public void Dispose()
    {
        if (kept is not null) SDL_DestroySurface(kept);
        SDL_DestroyWindowSurface(window);
    }

    private SDL_Surface* Kept(int width, int height)
    {
        if (kept is not null && (kept->w != width || kept->h != height))
        {
            SDL_DestroySurface(kept);
            kept = null;
        }

        return kept is not null ? kept : kept = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
    }
}
