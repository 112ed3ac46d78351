namespace Quandrix.Engine.Graphics;

/// <summary>Which nodes are drawn, back to front.</summary>
public static class DrawOrder
{
    // Over the rest of a canvas and under the next.
    private const double HalfRank = 0.5;

    /// <summary>All active nodes at or under canvases.</summary>
    public static List<Node> Interface() => OfInterface().ConvertAll(placed => placed.Node);

    /// <summary>All active nodes that a camera sees.</summary>
    public static List<Node> World(Camera camera) => OfWorld(camera.WorldRoot).ConvertAll(placed => placed.Node);

    internal static List<Placed> OfInterface()
    {
        var all = new List<Placed>();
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

    internal static List<Placed> OfWorld(Node? worldRoot)
    {
        var all = new List<Placed>();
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
