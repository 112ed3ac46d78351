/*
 * Runs one physics world for one space and records which solid pairs touched. Step makes a
 * SolverBody for each dynamic body and each anchor of a solid collider, lets them take over the
 * game's changes, advances the world and writes the results back. Simulation2D must have refreshed
 * the proxies beforehand, and afterwards reads Contacts.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Quandrix.Engine.Physics2D;

/// <summary>The solver of one space. It holds the dynamic bodies and the solid colliders; triggers never enter it.</summary>
internal sealed class Dynamics
{
    private readonly Space2D space;
    private readonly World world = new();
    private readonly Dictionary<Node, SolverBody> bodies = [];

    public Dynamics(Space2D space)
    {
        this.space = space;
        world.ContactManager.ContactFilter = (a, b) => ((ColliderProxy)a.Tag).Collider.Meets(((ColliderProxy)b.Tag).Collider);

        // A bounce can begin and end within one step.
        world.ContactManager.BeginContact = contact =>
        {
            Note(contact);
            return true;
        };
    }

    /// <summary>The pairs of solids that pressed on each other in the last step.</summary>
    public HashSet<ContactPair> Contacts { get; } = [];

    public void Step(List<Body2D> allBodies, List<ColliderProxy> proxies, float seconds)
    {
        var gravity = (space.Gravity / space.UnitsPerMetre).ToSolver();
        var disturbed = gravity != world.Gravity;
        world.Gravity = gravity;
        foreach (var body in allBodies)
        {
            // A dynamic body without solid colliders also needs a counterpart, or it would not
            // fall.
            if (body.Type == BodyType.Dynamic && Space2D.Of(body.Node) == space) BodyFor(body.Node);
        }

        foreach (var proxy in proxies)
        {
            if (proxy.Space == space && !proxy.Collider.IsTrigger) disturbed |= BodyFor(proxy.Anchor).Hold(proxy);
        }

        foreach (var (node, body) in bodies)
        {
            disturbed |= body.BeforeStep(space, seconds);
            if (!body.IsWanted && bodies.Remove(node)) body.Remove();
        }

        // With nothing changed and all asleep the step is skipped, and Contacts keeps its pairs,
        // so resting bodies still count as touching.
        if (!disturbed && !bodies.Values.Any(static body => body.IsAwake)) return;

        foreach (var body in bodies.Values)
        {
            // A sleeping body would not notice that its support has moved away or that gravity has
            // turned.
            if (disturbed) body.Wake();
        }

        Contacts.Clear();
        world.Step(seconds);
        foreach (var body in bodies.Values) body.AfterStep();
        foreach (var contact in world.ContactList)
        {
            // Adds the contacts that last; those that began during the step were noted by the
            // callback, and the set drops duplicates.
            if (contact.IsTouching) Note(contact);
        }
    }

    private void Note(Contact contact) => Contacts.Add(ContactPair.Of((ColliderProxy)contact.FixtureA.Tag, (ColliderProxy)contact.FixtureB.Tag));

    private SolverBody BodyFor(Node node) => bodies.TryGetValue(node, out var body) ? body : bodies[node] = new(node, world, space.UnitsPerMetre);
}
