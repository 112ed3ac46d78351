using SkiaSharp;

namespace Quandrix.Desktop;

/// <summary>A way to get a drawn frame into the window.</summary>
internal interface ISurface : IDisposable
{
    string Name { get; }

    /// <summary>Has <paramref name="paint"/> fill a canvas of the window's size in pixels, and shows the result.</summary>
    void Present(Action<SKCanvas, SKSizeI> paint);

    /// <summary>The window lost what it showed, so the next frame is shown whole.</summary>
    void Forget() { }
}
