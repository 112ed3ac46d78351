/*
 * Lets Skia draw on the graphics card straight into the window's own framebuffer. RequestFormat
 * comes before the window is created and TryCreate after it; TryCreate returns null when there is
 * no context or only one imitated on the CPU, so that the caller can choose another surface.
 * Present rebuilds the Skia target when the pixel size changes, then paints, flushes and swaps.
 * Dispose must run while the window still exists.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quandrix.Desktop;

/// <summary>Draws through the window's OpenGL context.</summary>
internal sealed unsafe class GlSurface : ISurface
{
    /// <summary>
    /// Asked of SDL and told to Skia's render target, so the two must agree.
    /// </summary>
    private const int StencilBits = 8;
    private const uint RendererName = 0x1F01;

    /// <summary>
    /// Parts of renderer names, matched with regard to case: a name such as "llvmpipe (LLVM)"
    /// counts as an imitation.
    /// </summary>
    private static readonly string[] imitations = ["llvmpipe", "softpipe", "SwiftShader", "Software R", "Basic Render"];

    // Tests of the window have no graphics card.
    private static readonly bool acceptsImitations = Environment.GetEnvironmentVariable("QUANDRIX_OPENGL") == "any";

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRGlInterface functions;
    private readonly GRContext context;
    /// <summary>
    /// Made together with the surface for one pixel size; both are null until the first Present.
    /// </summary>
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRGlInterface functions, GRContext context)
    {
        this.window = window;
        this.gl = gl;
        this.functions = functions;
        this.context = context;
    }

    public string Name => "OpenGL";

    /// <summary>False where OpenGL could only be imitated on the CPU, which is slower than our own canvas and slow to load.</summary>
    public static bool IsWorthTrying =>
        acceptsImitations || !OperatingSystem.IsLinux() || Array.Exists(["/dev/dri", "/dev/nvidiactl", "/dev/dxg"], Path.Exists);

    /// <summary>Must be called before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        if (!OperatingSystem.IsMacOS()) return;

        // Unless a core profile is requested, macOS gives a legacy 2.1 context.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        // Creating the context also makes it current, which the function lookups and the renderer
        // query below rely on.
        var gl = SDL_GL_CreateContext(window);
        if (gl is null) return null;

        // GLX invents an address for any name, and Skia would call the "egl" ones.
        var functions = IsImitation() && !acceptsImitations ? null : GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
        {
            // Each swap waits for the display's refresh, which prevents tearing.
            SDL_GL_SetSwapInterval(1);
            return new GlSurface(window, gl, functions, context);
        }

        functions?.Dispose();
        SDL_GL_DestroyContext(gl);
        return null;
    }

    public void Present(Action<SKCanvas, SKSizeI> paint)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var size = new SKSizeI(width, height);
        // The first call gets here too, since a null target equals no size.
        if (target?.Size != size)
        {
            ReleaseTarget();
            // Framebuffer 0 is the window's own. OpenGL counts its rows from the bottom, hence the
            // BottomLeft origin below.
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        // Skia returns null when it cannot wrap the target; nothing is painted or swapped then.
        if (surface is null) return;

        paint(surface.Canvas, size);
        // Skia batches its drawing, so without the flush the swap could show an unfinished frame.
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseTarget();
        // Skia frees its OpenGL objects here, so the OpenGL context has to outlive this call and
        // is destroyed last.
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    private static bool IsImitation()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        // A missing function or a null name leaves renderer null, which does not count as an
        // imitation.
        var renderer = getString is null ? null : Marshal.PtrToStringUTF8(getString(RendererName));
        return renderer is not null && Array.Exists(imitations, renderer.Contains);
    }

    private void ReleaseTarget()
    {
        // The surface draws into the target and so goes first. The fields are not cleared: Present
        // overwrites them at once, and Dispose is the end of their use.
        surface?.Dispose();
        target?.Dispose();
    }
}
