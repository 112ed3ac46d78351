using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>A mesh seen from the front: its outlines filled with a colour, or with a picture stretched over the node's rectangle.</summary>
public class FlatMesh : Graphic
{
    private readonly Stamp stamp = new();
    private readonly Stamp faceStamp = new();
    private Steadiness<MeshFace> steadiness;
    private (SolidMesh? Mesh, int Revision) traced;

    public FlatMesh() => Touchable = false;

    public SolidMesh Mesh
    {
        get => field ??= Build();
        set => Show(ref field, value);
    }

    public Sprite? Sprite { get; set => Show(ref field, value); }

    /// <summary>How far an edge shows below the picture, which makes it look thick.</summary>
    public float Lip { get; set => Show(ref field, value); }

    public Color LipColor { get; set => Show(ref field, value); }

    public Vector2[][] Loops
    {
        get
        {
            if (traced != (Mesh, Mesh.Revision)) field = Trace();
            traced = (Mesh, Mesh.Revision);
            return field;
        }
    } = [];

    /// <summary>A mesh may reach past its node's rectangle.</summary>
    internal override Rect? Extent => null;

    internal override long Look => HashCode.Combine(Mesh, Mesh.Revision);

    protected virtual SolidMesh Build() => new([], []);

    protected virtual Vector2[][] Trace() => Outlines.Of(Mesh);

    internal override void Draw(SKCanvas canvas, float alpha)
    {
        using var paint = new SKPaint { Color = Color.Faded(alpha), IsAntialias = true };
        if (Sprite is null)
        {
            // Loops that overlap are far quicker to fill one by one, which looks the same when they are opaque and none is a hole.
            var oneByOne = Color.A * alpha >= 1 && Array.TrueForAll(Loops, static loop => Geometry.Area(loop) < 0);
            foreach (var loops in oneByOne ? Loops.Chunk(1) : [Loops])
            {
                using var fill = loops.ToPath();
                canvas.DrawPath(fill, paint);
            }

            return;
        }

        // At rest and untinted, the cut picture is drawn from a bitmap; while its outlines change, or a tint or a fade would take
        // in the lip as well, the lip and the picture are drawn apart.
        var face = new MeshFace(Loops, Sprite, Node.Rect, Lip, LipColor);
        var isChanging = steadiness.IsChanging(face);
        using var tint = Stamp.Tint(Color, alpha);
        if (!isChanging && tint is null)
        {
            faceStamp.Draw(canvas, face, face.Area, null);
            return;
        }

        using var path = Loops.ToPath();
        MeshFace.Cut(canvas, path, Lip, LipColor.Faded(alpha));
        Sprite.Draw(canvas, stamp, Node.Rect, tint);
    }
}
