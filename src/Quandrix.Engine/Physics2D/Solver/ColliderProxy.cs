/*
 * Mirrors one collider in the solver's units and answers geometric questions about it. Refreshed
 * compares the node with what was last seen and, where needed, recomputes space, body, parts,
 * placement and bounds; the queries rely on it having been called first. A change raises
 * IsStirred, which tells Simulation2D to test the collider's contacts again, and Settle closes the
 * step by recording the position from which the next travel is measured.
 */
using nkast.Aether.Physics2D.Collision;
using Part = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using Placement = nkast.Aether.Physics2D.Common.Transform;

namespace Quandrix.Engine.Physics2D;

/// <summary>An enabled collider in metres: its parts in the frame of its body (or of its own node), and where that frame is.</summary>
internal sealed class ColliderProxy(Collider2D collider, long order)
{
    /// <summary>
    /// Allowed drift in metres before the parts are built again; it absorbs rounding in the matrix
    /// product of a moving body.
    /// </summary>
    private const float ShapeTolerance = 1e-3f;
    private const int MostSweepSamples = 128;

    /// <summary>
    /// All that Refreshed depends on besides IsReshaped. The parent and the count of body changes
    /// are included because either can give the collider another body without moving it.
    /// </summary>
    private (Matrix3x2 ToWorld, Rect Rect, Node? Parent, int Bodies)? seen;
    private Matrix3x2 toFrame;
    private Placement placement;
    private Vector2? lastPosition;
    private AABB bounds;

    public Collider2D Collider => collider;

    /// <summary>When it was enabled, which is the order in which contacts are reported.</summary>
    public long Order => order;

    public bool IsLive { get; private set; } = true;
    public Space2D Space { get; private set; } = null!;
    public Body2D? Body { get; private set; }
    public Node Anchor => Body?.Node ?? collider.Node;
    public Part[] Parts { get; private set; } = [];
    public List<ColliderProxy> Touching { get; } = [];

    /// <summary>It moved or changed since contacts were last looked for.</summary>
    public bool IsStirred { get; private set; }

    /// <summary>Its latest move was a journey and not a jump, so what lay on the way was touched.</summary>
    public bool IsCarried { get; set; }

    /// <summary>
    /// Zero for a jump, and before the first Settle, when there is no earlier position to have come
    /// from.
    /// </summary>
    private Vector2 Travel => IsCarried && lastPosition is { } last ? placement.p.FromSolver() - last : Vector2.Zero;

    public void Retire() => IsLive = false;

    public void Settle()
    {
        // After a sweep, what was only passed must be looked at again to end the contact.
        IsStirred = Travel != Vector2.Zero;
        IsCarried = false;
        lastPosition = placement.p.FromSolver();
    }

    /// <summary>Catches up with the node.</summary>
    public ColliderProxy Refreshed()
    {
        var node = collider.Node;
        var now = (node.ToWorld, node.Rect, node.Parent, Runtime.Service<Simulation2D>().BodyChanges);
        if (now == seen && !collider.IsReshaped) return this;

        var space = Space2D.Of(node);
        var body = BodyOf(node);
        var rebuild = collider.IsReshaped || space != Space || body != Body || seen?.Rect != node.Rect;
        (seen, Space, Body, IsStirred, collider.IsReshaped) = (now, space, body, true, false);

        var origin = Anchor.WorldPosition;
        var angle = float.DegreesToRadians(Anchor.WorldAngle);
        // Reads left to right: offset in the node's own coordinates, out to the world, then back
        // into the anchor's frame by undoing its position and rotation, and last to metres. The
        // anchor's scale is not undone, so it ends up in the parts.
        var transform = Matrix3x2.CreateTranslation(collider.Offset) * node.ToWorld * Matrix3x2.CreateTranslation(-origin)
            * Matrix3x2.CreateRotation(-angle) * Matrix3x2.CreateScale(1 / space.UnitsPerMetre);
        // Moving a whole body leaves this transform nearly unchanged, so the same array is kept,
        // and SolverBody.Hold takes a new array as the sign to replace its fixtures. toFrame is
        // assigned just when parts are built, so slow drift adds up until it passes the tolerance.
        if (rebuild || Differ(transform, toFrame, space.UnitsPerMetre)) Parts = [.. collider.Parts(toFrame = transform)];

        placement = new((origin / space.UnitsPerMetre).ToSolver(), angle);
        for (var i = 0; i < Parts.Length; i++)
        {
            Parts[i].ComputeAABB(out var box, ref placement, 0);
            if (i == 0) bounds = box;
            else bounds.Combine(ref box);
        }

        return this;
    }

    public bool Contains(Vector2 worldPoint)
    {
        var point = (worldPoint / Space.UnitsPerMetre).ToSolver();
        return Array.Exists(Parts, part => part.TestPoint(ref placement, ref point));
    }

    public RayHit2D? Cast(Vector2 from, Vector2 to)
    {
        var ray = new RayCastInput { Point1 = (from / Space.UnitsPerMetre).ToSolver(), Point2 = (to / Space.UnitsPerMetre).ToSolver(), MaxFraction = 1 };
        RayHit2D? nearest = null;
        foreach (var part in Parts)
        {
            if (!part.RayCast(out var hit, ref ray, ref placement, 0)) continue;

            // Shortens the ray to this hit, so a later part counts only if it is no farther away.
            ray.MaxFraction = hit.Fraction;
            nearest = new(collider, Vector2.Lerp(from, to, hit.Fraction), hit.Normal.FromSolver(), Vector2.Distance(from, to) * hit.Fraction);
        }

        return nearest;
    }

    public bool Overlaps(ColliderProxy other) => Space == other.Space && OverlapsAt(Vector2.Zero, other);

    /// <summary>Whether it went through the other while either was carried. Starting from a contact does not count.</summary>
    public bool Crossed(ColliderProxy other)
    {
        var travel = Travel - other.Travel;
        if (travel == Vector2.Zero) return false;

        // Steps of half the thinner side, but at least 0.02 m, keep samples close enough to
        // overlap each other. A 1 m box that travelled 3 m has a stride of 0.5 and 6 samples, so
        // it is tested 0.5 to 2.5 m back; the start and the end are left out.
        var stride = Math.Max(0.02f, Math.Min(bounds.Width, bounds.Height) / 2);
        var samples = Math.Min(MostSweepSamples, (int)MathF.Ceiling(travel.Length() / stride));
        for (var i = 1; i < samples; i++)
        {
            if (OverlapsAt(-travel * i / samples, other)) return true;
        }

        return false;
    }

    private static Body2D? BodyOf(Node node) =>
        node.Get<Body2D>() is { IsRunning: true } body ? body : node.IsWorldRoot || node.Parent is null ? null : BodyOf(node.Parent);

    private static bool Differ(Matrix3x2 a, Matrix3x2 b, float unitsPerMetre)
    {
        var change = a - b;
        // The linear part already contains the division by units per metre; multiplying it back
        // makes turning and scaling comparable with the shift in metres.
        return (new Vector4(change.M11, change.M12, change.M21, change.M22).Length() * unitsPerMetre) + change.Translation.Length() > ShapeTolerance;
    }

    private bool OverlapsAt(Vector2 shift, ColliderProxy other)
    {
        var box = new AABB(bounds.LowerBound + shift.ToSolver(), bounds.UpperBound + shift.ToSolver());
        // The cheap box test spares most pairs the part-by-part comparison.
        if (!AABB.TestOverlap(ref box, ref other.bounds)) return false;

        var shifted = placement;
        shifted.p += shift.ToSolver();
        foreach (var mine in Parts)
        {
            foreach (var theirs in other.Parts)
            {
                if (Collision.TestOverlap(mine, 0, theirs, 0, ref shifted, ref other.placement)) return true;
            }
        }

        return false;
    }
}
