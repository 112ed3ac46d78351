using nkast.Aether.Physics2D.Collision.Shapes;
using Part = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Quandrix.Engine.Physics2D;

/// <summary>A line without thickness, for ground and the walls of vessels.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    /// <summary>Assign anew to change them.</summary>
    public Vector2[][] Paths { get; set => Reshape(ref field, value); } = [];

    /// <summary>The line of a collider that has just one.</summary>
    public Vector2[] Points { get => Paths.FirstOrDefault() ?? []; set => Paths = [value]; }

    internal override IEnumerable<Part> Parts(Matrix3x2 transform) => Paths.SelectMany(path => path.Zip(path.Skip(1)))
        .Where(edge => edge.First != edge.Second)
        .Select(edge => new EdgeShape(Vector2.Transform(edge.First, transform).ToSolver(), Vector2.Transform(edge.Second, transform).ToSolver()));
}
