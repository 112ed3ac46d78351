namespace Quandrix.Engine.Input;

/// <summary>The eyes of a scripted player: finds pieces by name, and the points where a finger reaches them.</summary>
internal static class PieceFinder
{
    private const int Samples = 6;

    [ThreadStatic]
    private static List<Node>? walkScratch;

    // Points of a rectangle as shares of its size, from the middle outwards.
    private static readonly Vector2[] grid =
    [
        .. from x in Enumerable.Range(-Samples, (2 * Samples) + 1)
           from y in Enumerable.Range(-Samples, (2 * Samples) + 1)
           orderby (x * x) + (y * y)
           select new Vector2(x, y) * (0.48f / Samples),
    ];

    /// <summary>Every piece of that name, shown or not: the scope's before the scene's, ids before names.</summary>
    public static List<Node> Matches(Spot spot, Node? scope)
    {
        if (spot.Node is { } given) return given.IsAlive ? [given] : [];

        var inScope = scope.Exists() ? Below([scope], spot.Piece!) : [];
        return inScope.Exists(node => node.IsActiveInScene) ? inScope : [.. inScope.Union(Below(Scene.Roots, spot.Piece!))];
    }

    public static bool IsShown(Node node)
    {
        for (var part = node; part is not null; part = part.Parent)
        {
            if (part.Alpha <= 0 || part.Scale.X == 0 || part.Scale.Y == 0) return false;
        }

        return node.IsActiveInScene;
    }

    public static Vector2 CentreOf(Node node) => Projected(node) ?? node.WorldCentre;

    /// <summary>A point where a finger lands on the piece, or null when there is none.</summary>
    public static Vector2? Aim(Node node)
    {
        if (Projected(node) is { } projected) return IsOnScreen(projected) && !IsBehindInterface(node, projected) ? projected : null;

        var owner = HitTest.OwnerOf(node);
        var points = node.Subtree().Where(part => part.Size != Vector2.Zero)
            .SelectMany(part => grid.Select(share => part.LocalToWorld(part.Rect.Centre + (share * part.Size))))
            .Prepend(node.WorldCentre)
            .Where(point => IsOnScreen(point) && !Mask.Clips(node, point));

        // A piece that takes no fingers itself may be watched by a global listener, or lie under a touch area.
        var isPlain = owner is null || (owner != node && owner.Get<InputBlocker>() is not null);
        return isPlain
            ? First(points, point => !HitTest.IsCovered(node, point) || HitTest.At(point)?.IsWithin(node) == true)
            : First(points, point => HitTest.At(point) == owner) ?? First(points, point => HitTest.At(point)?.IsWithin(node) == true);
    }

    public static string WhyUnreachable(Node node) =>
        !node.IsActiveInScene ? "is hidden"
        : !IsOnScreen(CentreOf(node)) ? "is off the screen"
        : HitTest.At(CentreOf(node)) is { } cover && cover != node ? $"is covered by {cover.Path}"
        : "cannot be touched";

    /// <summary>
    /// Each step of the path looks below what the step before found, active or not, ids before names, each piece once. A player
    /// waiting for a piece asks this every frame, so the walk keeps its list.
    /// </summary>
    private static List<Node> Below(IEnumerable<Node> roots, string path)
    {
        var walked = walkScratch ??= [];
        var found = roots.ToList();
        foreach (var name in path.Split('/'))
        {
            var byId = new List<Node>();
            var byName = new List<Node>();
            foreach (var root in found)
            {
                foreach (var node in root.Subtree(walked, includeInactive: true))
                {
                    if (node.Id == name) AddOnce(byId, node);
                    else if (node.Name == name) AddOnce(byName, node);
                }
            }

            found = [.. byId, .. byName];
        }

        return found;

        static void AddOnce(List<Node> nodes, Node node)
        {
            if (!nodes.Contains(node)) nodes.Add(node);
        }
    }

    private static Vector2? Projected(Node node)
    {
        var world = node;
        while (world is { IsWorldRoot: false, Parent: { } parent } && world.Get<Canvas>() is null) world = parent;
        if (world.Get<Canvas>() is not null) return null;

        return Scene.FindAll<IScreenProjector>().Select(projector => projector.Project(node)).FirstOrDefault(point => point is not null)
            ?? (world.IsWorldRoot ? ThroughPanel(node, world) : Camera.Main?.WorldToScreen(node.WorldCentre));
    }

    private static Vector2? ThroughPanel(Node node, Node world) =>
        Scene.FindAll<RawImage>().FirstOrDefault(image => image.Camera?.WorldRoot == world) is { Camera: { } camera, Node: var panel }
            ? panel.LocalToWorld(panel.Rect.Min + (camera.ViewportOf(node) * panel.Size))
            : null;

    private static bool IsBehindInterface(Node node, Vector2 point) =>
        HitTest.At(point) is { } cover && !node.IsWithin(cover) && (cover.Get<Control>() is not null || cover.Get<InputBlocker>() is not null);

    private static bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, Screen.Size).Contains(point);

    private static Vector2? First(IEnumerable<Vector2> points, Func<Vector2, bool> test) => points.Where(test).Cast<Vector2?>().FirstOrDefault();
}
