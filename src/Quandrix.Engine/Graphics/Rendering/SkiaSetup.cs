using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quandrix.Engine.Graphics;

internal static class SkiaSetup
{
    // Until it is told to look at the processor, Skia draws with the oldest instructions, several times slower.
    // Switching is not safe while another thread draws, so it comes before all else in the engine.
    [ModuleInitializer]
    internal static void Run() => SKGraphics.Init();
}
