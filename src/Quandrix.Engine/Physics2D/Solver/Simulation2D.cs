/*
 * Drives a physics frame over the registered bodies and colliders. Step discards what is gone,
 * moves bodies through Move, refreshes the proxies, compares contacts if something stirred, and
 * finally reports the differences. The contacts set holds the state last reported and found is the
 * scratch set for the new one; Report brings the first up to date with the second. The solver
 * answers for solid pairs, while the others are tested here by overlap and sweep.
 */
namespace Quandrix.Engine.Physics2D;

/// <summary>The physics step: moves the bodies, finds which contacts ended and began, and only then tells the game.</summary>
internal sealed class Simulation2D : IFrameSystem
{
    private readonly List<Body2D> bodies = [];
    private readonly HashSet<ContactPair> contacts = [];
    private readonly HashSet<ContactPair> found = [];
    private long enabledSoFar;

    public Phase Phase => Phase.Physics;
    public List<ColliderProxy> Proxies { get; } = [];
    public List<Space2D> Spaces { get; } = [];

    /// <summary>Counts the coming and going of bodies, after which colliders must look for theirs again.</summary>
    public int BodyChanges { get; private set; }

    public ColliderProxy Add(Collider2D collider)
    {
        // The rising number gives contact pairs a stable order, and so the hooks too.
        Proxies.Add(new(collider, enabledSoFar++));
        return Proxies[^1];
    }

    public void Add(Body2D body)
    {
        bodies.Add(body);
        BodyChanges++;
    }

    public void Remove(Body2D body)
    {
        bodies.Remove(body);
        BodyChanges++;
    }

    public void Step()
    {
        var retired = Proxies.RemoveAll(static proxy => !proxy.IsLive) > 0;
        Spaces.RemoveAll(static space => space.Root is { IsAlive: false });
        // At zero time nothing is moved by physics, yet contacts are still looked for, since the
        // game may have moved nodes itself.
        if (Clock.Delta > 0) Move(Clock.Delta);

        var stirred = retired;
        foreach (var proxy in Proxies) stirred |= proxy.Refreshed().IsStirred;
        if (stirred) FindContacts();
        // Settled before the hooks run: a hook that moves a node and then queries its collider
        // raises IsStirred, and that must last until the next step.
        foreach (var proxy in Proxies) proxy.Settle();
        if (stirred) Report();
    }

    private void Move(float seconds)
    {
        foreach (var body in bodies)
        {
            if (body.Type == BodyType.Dynamic) Space2D.Of(body.Node).StartDynamics();
            if (body.Type != BodyType.Kinematic) continue;

            if (body.Velocity != Vector2.Zero) body.Node.WorldPosition += body.Velocity * seconds;
            body.Node.Angle += body.AngularVelocity * seconds;
        }

        // The solver reads parts, anchors and spaces from the proxies, so they must first catch up
        // with the kinematic moves above.
        foreach (var proxy in Proxies) proxy.Refreshed();
        for (var i = 0; i < Spaces.Count; i++) Spaces[i].Dynamics?.Step(bodies, Proxies, seconds);
        foreach (var body in bodies) body.IsCarried = false;
    }

    private void FindContacts()
    {
        found.Clear();
        // Pairs of which neither side stirred cannot have changed and are carried over untested;
        // the loop below skips them for the same reason.
        found.UnionWith(contacts.Where(static pair => pair.IsLive && !pair.IsSolid && !pair.A.IsStirred && !pair.B.IsStirred));
        foreach (var space in Spaces) found.UnionWith(space.Dynamics?.Contacts.Where(static pair => pair.IsLive) ?? []);

        // Falling solids are many, and among each other the solver has already answered for them.
        var unsolved = Proxies.FindAll(static proxy => proxy.Collider.IsTrigger || proxy.Body?.Type != BodyType.Dynamic);
        foreach (var a in unsolved)
        {
            foreach (var b in Proxies)
            {
                if (a.Body == b.Body || a.Space != b.Space || !(a.IsStirred || b.IsStirred)) continue;

                var pair = ContactPair.Of(a, b);
                if (pair.IsSolid || !a.Collider.Meets(b.Collider)) continue;
                // The sweep counts just for pairs not yet in contact. Otherwise a collider carried
                // away from something it touched could be held to have crossed it, and the contact
                // would not end.
                if (a.Overlaps(b) || (a.Crossed(b) && !contacts.Contains(pair))) found.Add(pair);
            }
        }
    }

    private void Report()
    {
        var ended = contacts.Where(pair => !found.Contains(pair)).OrderBy(static pair => pair.Order).ToList();
        var begun = found.Where(pair => !contacts.Contains(pair)).OrderBy(static pair => pair.Order).ToList();
        foreach (var pair in ended)
        {
            // Both the set and the Touching lists are complete before the first hook, so a hook
            // that asks about any collider sees the finished state.
            contacts.Remove(pair);
            pair.A.Touching.Remove(pair.B);
            pair.B.Touching.Remove(pair.A);
        }

        foreach (var pair in begun)
        {
            contacts.Add(pair);
            pair.A.Touching.Add(pair.B);
            pair.B.Touching.Add(pair.A);
        }

        // Each hook may disable or destroy what a later pair is about.
        foreach (var pair in ended.Where(static pair => pair.IsLive)) pair.Report(begins: false);
        foreach (var pair in begun.Where(static pair => pair.IsLive)) pair.Report(begins: true);
    }
}
