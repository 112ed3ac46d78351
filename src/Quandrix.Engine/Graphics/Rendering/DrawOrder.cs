namespace Quandrix.Engine.Graphics;

/// <summary>Which nodes are drawn, back to front.</summary>
public static class DrawOrder
{
    // Over the rest of a canvas and under the next.
    private const double HalfRank = 0.5;

    // Lists are lent for a frame and come back: a fresh one for each frame would be garbage of the size of the scene, too large
    // for the collector to move once a scene has two thousand nodes. A world drawn onto a panel borrows a second one.
    private static readonly PerRun<Stack<List<Placed>>> spare = new(() => []);

    /// <summary>All active nodes at or under canvases.</summary>
    public static List<Node> Interface() => Nodes(OfInterface());

    /// <summary>All active nodes that a camera sees.</summary>
    public static List<Node> World(Camera camera) => Nodes(OfWorld(camera.WorldRoot));

    /// <summary>Takes back a list from <see cref="OfInterface"/> or <see cref="OfWorld"/>.</summary>
    internal static void GiveBack(List<Placed> placed)
    {
        placed.Clear();
        spare.Value.Push(placed);
    }

    /// <summary>Lent until <see cref="GiveBack"/>.</summary>
    internal static List<Placed> OfInterface()
    {
        var all = Lend();
        foreach (var root in Scene.Roots) Visit(root, Placed.Top, inCanvas: false);
        return Sorted(all);

        void Visit(Node node, Placed above, bool inCanvas)
        {
            if (!node.IsActiveInScene || node.IsWorldRoot) return;

            var canvas = node.Get<Canvas>();
            if (canvas is { Enabled: false } && !inCanvas) return;

            inCanvas |= canvas is not null;
            var rank = canvas is { Enabled: true, Order: { } order } ? order : above.Rank;
            var placed = above.Child(node, node.DrawsOnTop ? rank + HalfRank : rank, all.Count);
            if (inCanvas) all.Add(placed);
            placed = placed.Inside();
            for (var i = 0; i < node.Children.Count; i++) Visit(node.Children[i], placed, inCanvas);
        }
    }

    /// <summary>Lent until <see cref="GiveBack"/>.</summary>
    internal static List<Placed> OfWorld(Node? worldRoot)
    {
        var all = Lend();
        foreach (var root in worldRoot is null ? Scene.Roots : [worldRoot]) Visit(root, Placed.Top);
        return Sorted(all);

        void Visit(Node node, Placed above)
        {
            if (!node.IsActiveInScene || (node.IsWorldRoot && node != worldRoot)) return;
            if (worldRoot is null && node.Get<Canvas>() is not null) return;

            var placed = above.Child(node, above.Rank - node.Z, all.Count);
            all.Add(placed);
            placed = placed.Inside();
            for (var i = 0; i < node.Children.Count; i++) Visit(node.Children[i], placed);
        }
    }

    private static List<Placed> Lend() => spare.Value.TryPop(out var list) ? list : [];

    private static List<Node> Nodes(List<Placed> placed)
    {
        var nodes = placed.ConvertAll(static each => each.Node);
        GiveBack(placed);
        return nodes;
    }

    private static List<Placed> Sorted(List<Placed> all)
    {
        all.Sort(static (a, b) => a.Rank == b.Rank ? a.Index - b.Index : a.Rank.CompareTo(b.Rank));
        return all;
    }
}

/// <summary>A node with what it inherits from those above it. A higher rank is drawn later.</summary>
internal readonly record struct Placed(Node Node, float Alpha, MaskChain? Masks, double Rank, int Index)
{
    public static Placed Top => new(null!, 1, null, 0, 0);

    public Placed Child(Node node, double rank, int index) => new(node, Alpha * Math.Clamp(node.DrawnAlpha, 0, 1), Masks, rank, index);

    /// <summary>What this node hands to its children.</summary>
    public Placed Inside() => Node.Get<Mask>() is { Enabled: true } mask ? this with { Masks = new(mask, mask.Inverted, Masks) } : this;
}

/// <summary>The masks around a node, innermost first.</summary>
internal sealed record MaskChain(Mask Mask, bool Inverted, MaskChain? Outer)
{
    public bool Includes(MaskChain other) => ReferenceEquals(this, other) || Outer?.Includes(other) == true;
}
