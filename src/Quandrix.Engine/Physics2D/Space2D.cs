namespace Quandrix.Engine.Physics2D;

public readonly record struct RayHit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance);

/// <summary>
/// The colliders that can meet each other: those of the interface (in pixels), of the scene's world, or of one
/// world root (both in metres). Points and lengths are in the space's world coordinates.
/// </summary>
public sealed class Space2D
{
    public const float PixelsPerMetre = 100;

    private Space2D(Node? root, float unitsPerMetre)
    {
        Root = root;
        UnitsPerMetre = unitsPerMetre;
        Gravity = new(0, -9.81f * unitsPerMetre);
    }

    public float UnitsPerMetre { get; }
    public Vector2 Gravity { get; set; }

    internal Node? Root { get; }
    internal Dynamics? Dynamics { get; private set; }

    private IEnumerable<ColliderProxy> Proxies => Runtime.Service<Simulation2D>().Proxies.Where(proxy => proxy.IsLive && proxy.Refreshed().Space == this);

    public static Space2D Of(Node node)
    {
        var top = node;
        while (!top.IsWorldRoot && top.Parent is not null) top = top.Parent;

        var root = top.IsWorldRoot ? top : null;
        var unitsPerMetre = root is null && node.InParents<Canvas>() is not null ? PixelsPerMetre : 1;
        var spaces = Runtime.Service<Simulation2D>().Spaces;
        foreach (var space in spaces)
        {
            if (space.Root == root && space.UnitsPerMetre == unitsPerMetre) return space;
        }

        spaces.Add(new(root, unitsPerMetre));
        return spaces[^1];
    }

    /// <summary>Says that the node is being carried, not put: in the next step it also touches what it passed on the way, and does not fall.</summary>
    public static void Carry(Node node)
    {
        foreach (var collider in node.AllInChildren<Collider2D>()) collider.Proxy?.IsCarried = true;
        if (node.Get<Body2D>() is not { Type: BodyType.Dynamic } body) return;

        body.Velocity = Vector2.Zero;
        body.IsCarried = true;
    }

    /// <summary>The colliders over a point, oldest first.</summary>
    public List<Collider2D> At(Vector2 point, string? layer = null) => [.. On(layer).Where(proxy => proxy.Contains(point)).Select(proxy => proxy.Collider)];

    /// <summary>The first collider that a ray enters.</summary>
    public RayHit2D? Raycast(Vector2 from, Vector2 direction, float distance, string? layer = null) => direction == Vector2.Zero || distance <= 0
        ? null
        : On(layer).Select(proxy => proxy.Cast(from, from + (Vector2.Normalize(direction) * distance))).MinBy(hit => hit?.Distance);

    internal void StartDynamics() => Dynamics ??= new(this);

    private IEnumerable<ColliderProxy> On(string? layer) => Proxies.Where(proxy => layer is null || proxy.Collider.Node.Layer == layer);
}
