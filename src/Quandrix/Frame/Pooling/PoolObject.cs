/*
 * Records the state of its node's parts once, on the first sleep or wake, and uses that record
 * from then on. ReturnToPool reports to the pool, resets the node and turns the parts off;
 * AwakeFromPool turns on those that were on. Both raise their event last, which reaches the
 * PoolBehaviour scripts on the same node.
 */
namespace Quandrix.Dunmorrow.AssetManagement.Pooling;

/// <summary>Puts its node to sleep part by part, and wakes the parts that were on when it first saw them.</summary>
public sealed class PoolObject : Component, IPoolObject
{
    // Scripts, colliders and graphics are all components, so one record serves for them.
    private (Component Part, bool WasEnabled)[] _behaviours = [];
    private (AudioSource Source, bool WasEnabled)[] _audioSources = [];
    private (Node Child, bool WasActive)[] _gameObjectStates = [];
    private Particles[] _particleSystems = [];
    private Body2D? _rigidbody;
    private BodyType _bodyType;
    private bool _initialized;

    public event DelegateAwakeFromPool? AwakeFromPoolEvent;
    public event DelegateReturnToPool? ReturnToPoolEvent;

    public bool inPool { get; private set; }
    public IPool? myPool { get; set; }

    public void ReturnToPool()
    {
        Initialize();
        // Without a pool the object still goes to sleep, only under its present parent.
        if (myPool is null) Log.Error("I DONT HAVE A POOL!");
        else myPool.PoolObjectReturned(this);

        (Node.Position, Node.Angle) = (Vector2.Zero, 0);
        foreach (var (part, _) in _behaviours) part.Enabled = false;
        foreach (var (child, _) in _gameObjectStates) child.Active = false;
        foreach (var particles in _particleSystems) particles.Stop();
        foreach (var (source, _) in _audioSources) source.Stop();
        StopBody();
        inPool = true;
        ReturnToPoolEvent?.Invoke();
    }

    public void AwakeFromPool()
    {
        Initialize();
        // A part recorded as off is not turned on, but one that was switched on during sleep stays
        // on.
        foreach (var (part, wasEnabled) in _behaviours) part.Enabled |= wasEnabled;
        foreach (var (child, wasActive) in _gameObjectStates) child.Active |= wasActive;
        foreach (var particles in _particleSystems)
        {
            particles.Stop();
            particles.Play();
        }

        foreach (var (source, _) in _audioSources.Where(audio => audio.WasEnabled))
        {
            source.Enabled = true;
            source.Stop();
            source.Play();
        }

        // Undoes the Kinematic type that StopBody gave the body.
        _rigidbody?.Type = _bodyType;
        _rigidbody?.FreezeRotation = false;
        inPool = false;
        AwakeFromPoolEvent?.Invoke();
    }

    private void Initialize()
    {
        // Recording again after a sleep would take the disabled state for the normal one, and
        // nothing would wake.
        if (_initialized) return;

        _initialized = true;
        // Leaves itself out, so that it is not disabled along with the rest. Components added
        // after this moment are not in the record and are left alone.
        _behaviours = [.. Node.Components.Where(part => part != this).Select(part => (part, part.Enabled))];
        _audioSources = [.. Node.AllInChildren<AudioSource>(includeInactive: true).Select(source => (source, source.Enabled))];
        // Direct children are enough, as deeper nodes go inactive with them.
        _gameObjectStates = [.. Node.Children.Select(child => (child, child.Active))];
        _particleSystems = [.. Node.AllInChildren<Particles>(includeInactive: true)];
        _rigidbody = Node.Get<Body2D>();
        _bodyType = _rigidbody?.Type ?? default;
        foreach (var script in Node.Components.OfType<PoolBehaviour>()) script.SetPoolObject(this);
    }

    private void StopBody()
    {
        // A kinematic body is not moved by gravity or forces while it sleeps.
        if (_rigidbody is { } body) (body.Type, body.Velocity, body.AngularVelocity, body.FreezeRotation) = (BodyType.Kinematic, Vector2.Zero, 0, true);
        if (Node.Get<Body3D>() is { } solid) (solid.Velocity, solid.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        Node.Get<Transform3D>()?.Rotation = Quaternion.Identity;
    }
}
