/*
 * Supplies the solver with a box around the middle of the node's rectangle.
 */
using Part = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Quandrix.Engine.Physics2D;

public sealed class BoxCollider2D : Collider2D
{
    /// <summary>When zero, the node's rectangle times <see cref="Shrink"/>.</summary>
    public Vector2 Size { get; set => Reshape(ref field, value); }

    [Shorthand("collider")]
    public float Shrink { get; set => Reshape(ref field, value); } = 1;

    [Shorthand("solid")]
    public bool Solid { get => !IsTrigger; set => IsTrigger = !value; }

    internal override IEnumerable<Part> Parts(Matrix3x2 transform)
    {
        // A node of 4 by 2 with Shrink 0.5 gives half extents of 1 by 0.5; an explicit Size
        // ignores Shrink.
        var half = (Size == Vector2.Zero ? Node.Size * Shrink : Size) / 2;
        var centre = Node.Rect.Centre;
        return Geometry.Convex([centre - half, centre + new Vector2(half.X, -half.Y), centre + half, centre + new Vector2(-half.X, half.Y)], transform);
    }
}
