using Part = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Quandrix.Engine.Physics2D;

/// <summary>An area that follows its node. Two that touch tell their nodes so, provided that at least one belongs to a <see cref="Body2D"/>.</summary>
public abstract class Collider2D : Component
{
    /// <summary>A trigger only reports contacts; a collider that is not one also stops dynamic bodies.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); } = true;

    public Vector2 Offset { get; set => Reshape(ref field, value); }
    public float Friction { get; set => Reshape(ref field, value); } = 0.4f;
    public float Bounce { get; set => Reshape(ref field, value); }

    /// <summary>The layers that it neither meets nor reports.</summary>
    public string[] Ignores { get; set => Reshape(ref field, value); } = [];

    /// <summary>The colliders it touched in the last physics step.</summary>
    public IEnumerable<Collider2D> Touching => IsRunning ? Proxy!.Touching.Where(other => other.IsLive).Select(other => other.Collider) : [];

    internal ColliderProxy? Proxy { get; private set; }
    internal bool IsReshaped { get; set; }

    public bool IsTouching(Collider2D? other) => other is not null && Touching.Contains(other);

    public bool IsTouchingLayer(string layer) => Touching.Any(other => other.Node.Layer == layer);

    /// <summary>Whether a world point lies inside, as things stand now.</summary>
    public bool OverlapsPoint(Vector2 point) => IsRunning && Proxy!.Refreshed().Contains(point);

    /// <summary>Whether the two overlap as things stand now; neither needs a body.</summary>
    public bool Overlaps(Collider2D other) => IsRunning && other.IsRunning && Proxy!.Refreshed().Overlaps(other.Proxy!.Refreshed());

    /// <summary>Convex parts, after a transform from the node's own coordinates to metres.</summary>
    internal abstract IEnumerable<Part> Parts(Matrix3x2 transform);

    internal bool Meets(Collider2D other) => !Ignores.Contains(other.Node.Layer) && !other.Ignores.Contains(Node.Layer);

    protected internal override void OnEnable() => Proxy = Runtime.Service<Simulation2D>().Add(this);

    protected internal override void OnDisable() => Proxy?.Retire();

    private protected void Reshape<T>(ref T store, T value)
    {
        store = value;
        IsReshaped = true;
    }
}
