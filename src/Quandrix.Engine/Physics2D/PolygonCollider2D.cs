using Part = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Quandrix.Engine.Physics2D;

/// <summary>One or more filled outlines, which need not be convex.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private List<Vector2[]> pieces = [];

    /// <summary>Assign anew to change them.</summary>
    public Vector2[][] Paths
    {
        get;
        set
        {
            Reshape(ref field, value);
            pieces = [.. value.SelectMany(path => Geometry.IsOnePart(path) ? [path] : Geometry.Triangulate(path))];
        }
    } = [];

    /// <summary>The outline of a collider that has just one.</summary>
    public Vector2[] Points { get => Paths.FirstOrDefault() ?? []; set => Paths = [value]; }

    internal override IEnumerable<Part> Parts(Matrix3x2 transform) => pieces.SelectMany(piece => Geometry.Convex(piece, transform));
}
