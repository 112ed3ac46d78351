using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>
/// A <see cref="FlatMesh"/> with a picture, as an artwork: its lip, and the picture cut to its outlines. Cutting by a path with
/// many holes is slow at every drawing, so a mesh at rest is drawn from a bitmap of this; the outlines change when it does.
/// </summary>
internal sealed record MeshFace(Vector2[][] Loops, Sprite Sprite, Rect Picture, float Lip, Color LipColor) : IArtwork
{
    /// <summary>Where it lies on the node, y up: the picture within the outlines, and the lip below them.</summary>
    public Rect Area { get; } = Covered(Loops, Picture, Lip);

    public Vector2 Size => Area.Size;

    public void Paint(SKCanvas canvas)
    {
        canvas.Translate(-Area.Min.X, Area.Max.Y);
        canvas.Scale(1, -1);
        using var path = Loops.ToPath();
        Cut(canvas, path, Lip, LipColor.ToSkia());
        canvas.MapOnto(Sprite.Size, Picture);
        Sprite.Paint(canvas, SKRect.Create(Sprite.Size.X, Sprite.Size.Y));
    }

    /// <summary>On a y-up canvas: paints the lip below the outlines, then keeps what follows within them.</summary>
    public static void Cut(SKCanvas canvas, SKPath outlines, float lip, SKColor lipColor)
    {
        if (lip > 0)
        {
            using var paint = new SKPaint { Color = lipColor, IsAntialias = true };
            canvas.Translate(0, -lip);
            canvas.DrawPath(outlines, paint);
            canvas.Translate(0, lip);
        }

        canvas.ClipPath(outlines, antialias: true);
    }

    private static Rect Covered(Vector2[][] loops, Rect picture, float lip)
    {
        using var path = loops.ToPath();
        var outlines = path.Bounds;
        var covered = SKRect.Intersect(outlines, SKRect.Create(picture.Min.X, picture.Min.Y, picture.Width, picture.Height));
        outlines.Offset(0, -lip);
        if (lip > 0) covered = covered.IsEmpty ? outlines : SKRect.Union(covered, outlines);
        return covered.IsEmpty ? picture : new(new(covered.Left, covered.Top), new(covered.Width, covered.Height));
    }
}
