using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>Sees the <see cref="Solid"/>s of its world, along its node's z axis or towards another node.</summary>
public sealed class PerspectiveCamera : Camera
{
    private SolidView? view;
    private Steadiness<SKSizeI> steadiness;

    // The picture last drawn, and how many there have been.
    private SKImage? shown;
    private long pictures;

    /// <summary>Degrees from the bottom of the viewport to its top.</summary>
    public float FieldOfView { get; set => Show(ref field, value); } = 40;

    public Node? LooksAt { get; set => Show(ref field, value); }

    public Sunlight Light { get; set => Show(ref field, value); } = new();

    /// <summary>How far the picture spills over each side of the viewport, as shares of its width and height.</summary>
    public Vector2 Overscan { get; set => Show(ref field, value); }

    internal override Rect PaintedArea => new(-Overscan * ViewSize, (Vector2.One + (2 * Overscan)) * ViewSize);

    private Matrix4x4 WorldToEye => LooksAt is null
        ? Matrix4x4.CreateTranslation(-Node.WorldPosition3D) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.WorldRotation3D))
        : Eye.Looking(Node.WorldPosition3D, LooksAt.WorldPosition3D - Node.WorldPosition3D);

    /// <summary>The width and height that the viewport spans one unit in front of the camera.</summary>
    private Vector2 Span => new Vector2(Aspect, 1) * 2 * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public Ray RayThrough(Vector2 viewportPoint)
    {
        var direction = new Vector3((viewportPoint - new Vector2(0.5f)) * Span, 1);
        return new(Node.WorldPosition3D, Vector3.Normalize(Vector3.TransformNormal(direction, Matrix4x4.Transpose(WorldToEye))));
    }

    public Vector2 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, WorldToEye);
        return (seen.AsVector2() / seen.Z / Span) + new Vector2(0.5f);
    }

    public override Vector2 ViewportOf(Node node) => WorldToViewport(node.WorldPosition3D);

    /// <summary>Flat points are those of the plane z = 0.</summary>
    public override Vector2 WorldToViewport(Vector2 point) => WorldToViewport(new Vector3(point, 0));

    public override Vector2 ViewportToWorld(Vector2 point)
    {
        var (origin, direction) = RayThrough(point);
        return (origin - (direction * origin.Z / direction.Z)).AsVector2();
    }

    internal override void DrawWorld(SKCanvas canvas)
    {
        var area = PaintedArea;
        canvas.MapOnto(Vector2.One, area);
        var matrix = canvas.TotalMatrix;

        // More than a pixel a unit would cost time and show nothing more.
        var onScreen = new Vector2(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        var pixels = Vector2.Round(Vector2.Min(onScreen, area.Size));
        if (!(pixels.X >= 1 && pixels.Y >= 1)) return;

        // While its panel grows or shrinks the picture is stretched, not made anew in every size.
        var size = new SKSizeI((int)pixels.X, (int)pixels.Y);
        if (steadiness.IsChanging(size) && view is not null) size = view.Size;

        var image = ViewOfSize(size).Refresh((WorldRoot ?? Node).AllInChildren<Solid>().Where(static solid => solid.IsRunning));
        if (!ReferenceEquals(image, shown)) (shown, pictures) = (image, pictures + 1);
        FrameDamage.Note(canvas, this, pictures, SKRect.Create(1, 1));
        var fitsPixels = MathF.Abs(matrix.ScaleX - size.Width) < 1 && MathF.Abs(matrix.ScaleY - size.Height) < 1;
        if (fitsPixels) canvas.SetMatrix(SKMatrix.CreateTranslation(MathF.Round(matrix.TransX), MathF.Round(matrix.TransY)));
        else canvas.Scale(1f / size.Width, 1f / size.Height);
        canvas.DrawImage(image, 0, 0, fitsPixels ? SKSamplingOptions.Default : new(SKFilterMode.Linear));
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        view?.Dispose();
        view = null;
    }

    private SolidView ViewOfSize(SKSizeI size)
    {
        var pixels = new Vector2(size.Width, size.Height);
        var eye = new Eye(WorldToEye, pixels, pixels / (Span * (Vector2.One + (2 * Overscan))));
        if (view is not null && view.Size == size && view.Light == Light)
        {
            if (view.Eye != eye) view.Aim(eye);
            return view;
        }

        view?.Dispose();
        return view = new(eye, Light);
    }
}
