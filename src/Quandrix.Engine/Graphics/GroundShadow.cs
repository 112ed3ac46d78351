using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>The soft patch of shade under something that stands on the ground.</summary>
public sealed class GroundShadow : Graphic
{
    private const float Flatness = 0.2f;
    private const float GoneAtTilt = 50;

    private static readonly ShadePatch patch = new();

    private Stamp? stamp;

    public GroundShadow() => Touchable = false;

    /// <summary>As a share of the width of what the node's picture paints; 0 for no shadow.</summary>
    [Shorthand("shadow")]
    public float Width { get; set => Show(ref field, value); } = 1;

    public Vector2 Offset { get; set => Show(ref field, value); }

    internal override Coat Coat => Coat.Shadow;

    public override bool Covers(Vector2 point) => false;

    internal override Rect? Extent => Patch() is { } patch ? patch.Area : new Rect(Node.Rect.Centre, Vector2.Zero);

    internal override void Draw(SKCanvas canvas, float alpha)
    {
        // It turns with its node, so it fades as that tips over.
        alpha *= 1 - (MathF.Abs(Angles.Between(0, Node.WorldAngle)) / GoneAtTilt);
        if (alpha <= 0 || Patch() is not { } shadow) return;

        using var fade = Stamp.Tint(Color, alpha * (shadow.Image?.Color.A ?? 1));
        (stamp ??= new(Node)).Draw(canvas, patch, shadow.Area, fade);
    }

    /// <summary>Where the patch lies under what the node's picture paints, if there is one.</summary>
    private (Rect Area, Image? Image)? Patch()
    {
        var image = Node.Get<Image>();
        var body = image?.PaintedArea ?? Node.Rect;
        var width = body.Width * Width * 1.15f;
        if (width <= 0 || image is { Enabled: false }) return null;

        var size = new Vector2(width, Math.Min(width * Flatness, body.Height * 0.4f));
        var centre = new Vector2(body.Centre.X, body.Min.Y + (size.Y * 0.1f)) + Offset;

        // It stays on the ground while its piece hops.
        if (Node.Scale.Y != 0) centre.Y -= Math.Max(0, Node.Pose.Offset.Y) / Node.Scale.Y;
        return (new(centre - (size / 2), size), image);
    }

    private sealed class ShadePatch : IArtwork
    {
        public Vector2 Size => new(2, 2);

        public void Paint(SKCanvas canvas)
        {
            var shade = new SKColor(35, 30, 60);
            using var shader = SKShader.CreateRadialGradient(
                new(1, 1), 1, [shade.WithAlpha(84), shade.WithAlpha(64), shade.WithAlpha(18), shade.WithAlpha(0)], [0, 0.5f, 0.85f, 1], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(0, 0, 2, 2, paint);
        }
    }
}
