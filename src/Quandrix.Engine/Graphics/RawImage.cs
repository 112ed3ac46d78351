using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>Stretches a texture, or a camera's view, over its node.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set => Show(ref field, value); }

    /// <summary>Shows this camera's target. A camera without one is given one of the node's size.</summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            if (IsRunning) Connect();
        }
    }

    internal override Coat Coat => Coat.Picture;

    internal override long Look => Texture?.Revision ?? 0;

    /// <summary>A screen point as shares of the picture, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 ScreenToViewport(Vector2 point) => (Node.WorldToLocal(point) - Node.Rect.Min) / Node.Size;

    public Vector2 ViewportToScreen(Vector2 point) => Node.LocalToWorld(Node.Rect.Min + (point * Node.Size));

    internal override void Draw(SKCanvas canvas, float alpha)
    {
        using var tint = Stamp.Tint(Color, alpha);
        Texture?.Draw(canvas, Node.Rect, tint);
    }

    protected internal override void OnEnable() => Connect();

    protected internal override void OnDestroy() => Camera?.Target?.Release();

    private void Connect()
    {
        if (Camera is not null) Texture = Camera.Target ??= new(Math.Max(1, (int)Node.Size.X), Math.Max(1, (int)Node.Size.Y));
    }
}
