/*
 * Supplies the solver with a circle around the middle of the node's rectangle.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using Part = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Quandrix.Engine.Physics2D;

public sealed class CircleCollider2D : Collider2D
{
    /// <summary>When zero, that of the circle in the node's rectangle, times <see cref="Shrink"/>.</summary>
    public float Radius { get; set => Reshape(ref field, value); }

    public float Shrink { get; set => Reshape(ref field, value); } = 1;

    internal override IEnumerable<Part> Parts(Matrix3x2 transform)
    {
        // A circle cannot become an ellipse, so the longer axis decides: a transform that scales
        // by 2 and 1 doubles the radius.
        var scale = Math.Max(Vector2.TransformNormal(Vector2.UnitX, transform).Length(), Vector2.TransformNormal(Vector2.UnitY, transform).Length());
        var radius = scale * (Radius > 0 ? Radius : Math.Min(Node.Size.X, Node.Size.Y) * Shrink / 2);
        // A radius of zero or less yields no part, so nothing can touch it.
        return radius > 0 ? [new CircleShape(radius, 1) { Position = Vector2.Transform(Node.Rect.Centre, transform).ToSolver() }] : [];
    }
}
