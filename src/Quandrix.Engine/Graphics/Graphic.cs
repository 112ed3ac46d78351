using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>A component that draws in its node's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => Show(ref field, value); } = Color.White;

    /// <summary>Whether a finger can land on it.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>Shows only where the nearest <see cref="Mask"/> above does not cover.</summary>
    public bool OutsideMask { get; set => Show(ref field, value); }

    internal virtual Coat Coat => Coat.Detail;

    /// <summary>Holds all that it paints, in the node's own coordinates; null when that may be anywhere.</summary>
    internal virtual Rect? Extent => Node.Rect;

    /// <summary>Changes when its picture changes in a way that neither its node nor its own properties tell.</summary>
    internal virtual long Look => 0;

    /// <summary>Whether something is painted at a point of the node's own coordinates.</summary>
    public virtual bool Covers(Vector2 point) => Node.Rect.Contains(point);

    /// <summary>Draws with the canvas set to the node's own coordinates (y up).</summary>
    internal abstract void Draw(SKCanvas canvas, float alpha);
}

/// <summary>The order in which the graphics of one node are painted, whatever order they were added in.</summary>
internal enum Coat { Shadow, Ground, Picture, Detail }
