using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>A mesh seen from the front: its outlines filled with a colour, or with a picture stretched over the node's rectangle.</summary>
public class FlatMesh : Graphic
{
    private readonly Stamp stamp = new();
    private (SolidMesh? Mesh, int Revision) traced;

    public FlatMesh() => Touchable = false;

    public SolidMesh Mesh
    {
        get => field ??= Build();
        set => Show(ref field, value);
    }

    public Sprite? Sprite { get; set => Show(ref field, value); }

    /// <summary>The width of a border that is painted inside the picture's outlines.</summary>
    public float Rim { get; set => Show(ref field, value); }

    public Color RimColor { get; set => Show(ref field, value); }

    public Vector2[][] Loops
    {
        get
        {
            if (traced != (Mesh, Mesh.Revision)) field = Trace();
            traced = (Mesh, Mesh.Revision);
            return field;
        }
    } = [];

    protected virtual SolidMesh Build() => new([], []);

    protected virtual Vector2[][] Trace() => Outlines.Of(Mesh);

    internal override void Draw(SKCanvas canvas, float alpha)
    {
        using var path = Loops.ToPath();
        using var paint = new SKPaint { Color = Color.Faded(alpha), IsAntialias = true };
        if (Sprite is null)
        {
            canvas.DrawPath(path, paint);
            return;
        }

        canvas.ClipPath(path, antialias: true);
        using var tint = Stamp.Tint(Color, alpha);
        Sprite.Draw(canvas, stamp, Node.Rect, tint);
        if (Rim <= 0) return;

        (paint.Color, paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (RimColor.Faded(alpha), true, 2 * Rim, SKStrokeJoin.Bevel);
        canvas.DrawPath(path, paint);
    }
}
