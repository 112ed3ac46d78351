using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>
/// An orthographic view of the world its node is in: the subtree of the nearest world root, or else all that lies
/// outside canvases. Another projection overrides <see cref="DrawWorld"/> and the viewport conversions.
/// </summary>
public class Camera : Component
{
    private static readonly PerRun<List<Camera>> running = new(() => []);

    /// <summary>The camera that draws to the screen: the last one enabled that has no target and no world of its own.</summary>
    public static Camera? Main => running.Value.FindLast(camera => camera.Target is null && camera.WorldRoot is null);

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set => Show(ref field, value); } = Screen.Height / 2;

    public Color Background { get; set => Show(ref field, value); } = Color.Clear;

    public RenderTexture? Target
    {
        get;
        set
        {
            if (field?.Source == this) field.Source = null;
            value?.Source = this;
            Show(ref field, value);
        }
    }

    /// <summary>The size in pixels of the target, or of the screen.</summary>
    public Vector2 ViewSize => Target?.Size ?? Screen.Size;

    public float Aspect => ViewSize.X / ViewSize.Y;

    public Node? WorldRoot
    {
        get
        {
            var node = Node;
            while (node is { IsWorldRoot: false }) node = node.Parent;
            return node;
        }
    }

    /// <summary>What it paints of the view's plane, in the view's pixels.</summary>
    internal virtual Rect PaintedArea => new(Vector2.Zero, ViewSize);

    private Matrix3x2 WorldToView =>
        Matrix3x2.CreateTranslation(-Node.WorldPosition)
        * Matrix3x2.CreateRotation(-float.DegreesToRadians(Node.WorldAngle))
        * Matrix3x2.CreateScale(ViewSize.Y / (2 * OrthographicSize))
        * Matrix3x2.CreateTranslation(ViewSize / 2);

    /// <summary>The viewport runs from (0, 0) at the bottom left of the view to (1, 1).</summary>
    public virtual Vector2 ViewportToWorld(Vector2 point) =>
        Matrix3x2.Invert(WorldToView, out var inverse) ? Vector2.Transform(point * ViewSize, inverse) : Node.WorldPosition;

    public virtual Vector2 WorldToViewport(Vector2 point) => Vector2.Transform(point, WorldToView) / ViewSize;

    /// <summary>Where the middle of a node of its world appears.</summary>
    public virtual Vector2 ViewportOf(Node node) => WorldToViewport(node.WorldCentre);

    public Vector2 ScreenToWorld(Vector2 point) => ViewportToWorld(point / ViewSize);

    public Vector2 WorldToScreen(Vector2 point) => WorldToViewport(point) * ViewSize;

    /// <summary>Fills the target's pixels with the view as it is now.</summary>
    public void Render() => Target?.Repaint(Paint);

    /// <summary>Paints the view from the origin to <see cref="ViewSize"/>, y down.</summary>
    internal void Paint(SKCanvas canvas)
    {
        // What it sees is told piece by piece, except through an effect, which may change any of it at any time.
        var effect = Node.Get<CameraEffect>() is { Enabled: true } enabled ? enabled : null;
        FrameDamage.Note(canvas, this, HashCode.Combine(Node.Revision, effect is null ? -1 : Runtime.Current.Frame), null);
        if (effect is null)
        {
            PaintView(canvas);
            return;
        }

        var result = effect.Apply(Texture.Painted((int)ViewSize.X, (int)ViewSize.Y, PaintView));
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(ViewSize.X / result.Width, ViewSize.Y / result.Height);
        result.Paint(canvas, null);
        result.Release();
    }

    /// <summary>Draws with the canvas set to the view's pixels, y up.</summary>
    internal virtual void DrawWorld(SKCanvas canvas)
    {
        canvas.Transform(WorldToView);
        var nodes = DrawOrder.OfWorld(WorldRoot);
        Renderer.DrawNodes(canvas, nodes);
        DrawOrder.GiveBack(nodes);
    }

    protected internal override void OnEnable() => running.Value.Add(this);

    protected internal override void OnDisable() => running.Value.Remove(this);

    private void PaintView(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        if (Background.A > 0) canvas.DrawColor(Background.ToSkia(), SKBlendMode.SrcOver);
        canvas.MapOnto(ViewSize, new(Vector2.Zero, ViewSize));
        DrawWorld(canvas);
    }
}
