using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>Immutable vector art. Equal artworks paint the same, and so share their bitmaps.</summary>
internal interface IArtwork
{
    Vector2 Size { get; }

    /// <summary>Paints from the origin to <see cref="Size"/>, y down.</summary>
    void Paint(SKCanvas canvas);
}
