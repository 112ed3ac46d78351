namespace Quandrix.Engine.Physics2D;

/// <summary>Two colliders, the older one first.</summary>
internal readonly record struct ContactPair(ColliderProxy A, ColliderProxy B)
{
    public bool IsLive => A.IsLive && B.IsLive;
    public (long, long) Order => (A.Order, B.Order);

    /// <summary>The solver keeps these two apart, so it knows best whether they touch.</summary>
    public bool IsSolid => !A.Collider.IsTrigger && !B.Collider.IsTrigger && (A.Body?.Type == BodyType.Dynamic || B.Body?.Type == BodyType.Dynamic);

    public static ContactPair Of(ColliderProxy a, ColliderProxy b) => a.Order < b.Order ? new(a, b) : new(b, a);

    public void Report(bool begins)
    {
        Tell(A, B, begins);
        Tell(B, A, begins);
    }

    private static void Tell(ColliderProxy listener, ColliderProxy other, bool begins)
    {
        // A body made only of its children's colliders hears what they touch.
        var own = listener.Collider.Node;
        Node[] nodes = listener.Anchor != own && listener.Anchor.Get<Collider2D>() is null ? [own, listener.Anchor] : [own];
        foreach (var node in nodes)
        {
            node.Tell(component =>
            {
                // The other's collider may be gone by now, but both sides hear of a contact for as long as both nodes live.
                if (!other.Collider.Node.IsAlive) return;

                if (begins) component.OnContactBegin(other.Collider.Node);
                else component.OnContactEnd(other.Collider.Node);
            });
        }
    }
}
