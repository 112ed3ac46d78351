namespace Quandrix.Engine.Input;

/// <summary>Finds what a finger lands on. Pieces that nothing handles let it through.</summary>
public static class HitTest
{
    // Something this many times larger than a piece is its background, and does not take the piece's empty corners.
    private const float BackgroundRatio = 4;

    /// <summary>The node whose handlers get a finger at that screen position.</summary>
    public static Node? At(Vector2 point)
    {
        Node? best = null;
        var bestIsSolid = false;
        foreach (var node in FrontToBack())
        {
            if (InputBlocker.Blocks(node, point)) return best ?? node;
            if (!node.Contains(point) || OwnerOf(node) is not { } owner) continue;

            var graphics = node.Components.OfType<Graphic>().Where(graphic => graphic.IsRunning).ToList();
            var isTouchable = graphics.Count == 0 ? owner == node : graphics.Exists(graphic => graphic.Touchable);
            if (!isTouchable || Mask.Clips(node, point)) continue;

            var isPainted = graphics.Exists(graphic => graphic.Touchable && graphic.Covers(node.WorldToLocal(point)));
            var isSolid = isPainted || graphics.Count == 0 || owner.Get<Control>() is not null || owner.Get<InputBlocker>() is not null;
            if (owner == best) bestIsSolid |= isSolid;
            else if (best is null || owner.IsWithin(best) || (!bestIsSolid && isPainted && IsNeighbour(owner, best))) (best, bestIsSolid) = (owner, isSolid);
        }

        return best;
    }

    /// <summary>Whether a blocker lies in front of the node at that point; every blocker is in front of a world's nodes.</summary>
    public static bool IsCovered(Node node, Vector2 point) =>
        FrontToBack().TakeWhile(other => other != node).Any(other => InputBlocker.Blocks(other, point));

    /// <summary>Whether a popup lies in front of the node's middle.</summary>
    public static bool IsCovered(Node node) => IsCovered(node, node.InParents<Canvas>() is null ? Screen.Centre : node.WorldCentre);

    /// <summary>The node itself or its nearest ancestor that takes fingers.</summary>
    internal static Node? OwnerOf(Node? node) => node is null || HandlersOn(node).Any() ? node : OwnerOf(node.Parent);

    /// <summary>The target's handlers, then those above it that slide, pinch or twist where nothing nearer does.</summary>
    internal static List<FingerHandler> HandlersOf(Node? target)
    {
        var handlers = new List<FingerHandler>();
        for (var node = target; node is not null && !handlers.Exists(handler => handler is InputBlocker); node = node.Parent)
        {
            var nearer = handlers.ConvertAll(handler => handler.Use);
            handlers.AddRange(HandlersOn(node).Where(handler =>
                node == target || handler is InputBlocker || (handler.Use != FingerUse.Touch && !nearer.Contains(handler.Use))));
        }

        return handlers;
    }

    private static IEnumerable<Node> FrontToBack()
    {
        var placed = DrawOrder.OfInterface();
        try
        {
            for (var i = placed.Count - 1; i >= 0; i--) yield return placed[i].Node;
        }
        finally
        {
            DrawOrder.GiveBack(placed);
        }
    }

    private static IEnumerable<FingerHandler> HandlersOn(Node node) =>
        node.Components.OfType<FingerHandler>().Where(handler => handler.IsRunning && handler.TakesFingers);

    private static bool IsNeighbour(Node behind, Node front) => !front.IsWithin(behind) && Area(behind) <= Area(front) * BackgroundRatio;

    private static float Area(Node node) => MathF.Abs(node.Size.X * node.Size.Y * node.ToWorld.GetDeterminant());
}
