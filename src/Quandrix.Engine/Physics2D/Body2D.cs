namespace Quandrix.Engine.Physics2D;

/// <summary>Static bodies stay where they are put, kinematic ones push what they are moved against, dynamic ones fall and collide.</summary>
public enum BodyType { Static, Kinematic, Dynamic }

/// <summary>Makes one moving thing of the colliders on and below its node. Lengths are in the node's world units, angles in degrees.</summary>
public sealed class Body2D : Component
{
    [Shorthand("body")]
    public BodyType Type
    {
        get;
        set
        {
            if (Set(ref field, value) && value == BodyType.Static) (Velocity, AngularVelocity) = (Vector2.Zero, 0);
        }
    } = BodyType.Dynamic;

    public Vector2 Velocity { get; set => Set(ref field, value); }
    public float AngularVelocity { get; set => Set(ref field, value); }
    public float GravityScale { get; set => Set(ref field, value); } = 1;
    public float Mass { get; set => Set(ref field, value); } = 1;
    public float Drag { get; set => Set(ref field, value); }
    public float AngularDrag { get; set => Set(ref field, value); } = 0.05f;
    public bool FreezeRotation { get; set => Set(ref field, value); }

    /// <summary>Nailed to the world at its node's origin, about which it still turns.</summary>
    public bool Hinged { get; set => Set(ref field, value); }

    /// <summary>Something was set since the solver last looked.</summary>
    internal bool IsChanged { get; set; } = true;

    /// <summary>Held by a hand for this step, so the solver does not move it.</summary>
    internal bool IsCarried { get; set; }

    /// <summary>Pushes for the length of one frame.</summary>
    public void AddForce(Vector2 force) => AddImpulse(force * Clock.Delta);

    public void AddImpulse(Vector2 impulse)
    {
        if (Type == BodyType.Dynamic && Mass > 0) Velocity += impulse / Mass;
    }

    protected internal override void OnEnable() => Runtime.Service<Simulation2D>().Add(this);

    protected internal override void OnDisable() => Runtime.Service<Simulation2D>().Remove(this);

    private bool Set<T>(ref T store, T value)
    {
        var differs = !EqualityComparer<T>.Default.Equals(store, value);
        store = value;
        IsChanged |= differs;
        return differs;
    }
}
