using Jitter2;
using Jitter2.Collision.Shapes;

namespace Quandrix.Engine.Physics3D;

/// <summary>The 3D physics of all that lies below its node. It steps on the game's thread, repeats exactly, and ends with the node.</summary>
public sealed class Space3D : Component
{
    public Vector3 Gravity = new(0, -9.81f, 0);

    private readonly List<Collider3D> colliders = [];
    private List<(Collider3D Trigger, Collider3D Visitor)> visits = [];
    private World? world;

    /// <summary>How many spaces of this run hold the solver's native memory.</summary>
    internal static int OpenCount => Runtime.Service<OpenWorlds>().Count;

    internal World World => world ??= Open();

    public static Space3D Of(Node node) => node.InParents<Space3D>() ?? throw new InvalidOperationException($"{node.Path} lies in no Space3D.");

    /// <summary>The first solid piece that a ball sent along the ray would meet, of those that <paramref name="counts"/> lets through.</summary>
    public Node? SphereCast(Ray ray, float radius, float distance, Func<Node, bool> counts)
    {
        colliders.ForEach(static collider => collider.Push());
        return World.DynamicTree.SweepCastSphere(radius, ray.Origin, ray.Direction, distance, proxy => counts(NodeOf(proxy)), null, out var hit, out _, out _, out _, out _)
            ? NodeOf(hit)
            : null;

        static Node NodeOf(object? shape) => (Node)((RigidBodyShape)shape!).RigidBody.Tag!;
    }

    internal void Add(Collider3D collider) => colliders.Add(collider);

    internal void Remove(Collider3D collider) => colliders.Remove(collider);

    protected internal override void OnPhysicsStep()
    {
        if (Clock.Delta <= 0) return;

        colliders.ForEach(static collider => collider.Push());
        World.Gravity = Gravity;
        World.Step(Clock.Delta, multiThread: false);
        colliders.ForEach(static collider => collider.Pull());
        ReportVisits();
    }

    protected internal override void OnDestroy()
    {
        if (world is not null && Runtime.Service<OpenWorlds>().Remove(world)) world.Dispose();
    }

    private static World Open()
    {
        var opened = new World { SolveMode = SolveMode.Deterministic, SubstepCount = 2 };
        Runtime.Service<OpenWorlds>().Add(opened);
        return opened;
    }

    private static void Report((Collider3D Trigger, Collider3D Visitor) visit, Action<Component, Node> hook)
    {
        // An earlier hook may have removed either.
        if (!visit.Trigger.IsRunning || !visit.Visitor.IsRunning) return;

        visit.Trigger.Node.Tell(component => hook(component, visit.Visitor.Node));
        visit.Visitor.Node.Tell(component => hook(component, visit.Trigger.Node));
    }

    private void ReportVisits()
    {
        var before = visits;
        visits =
        [
            .. from trigger in colliders
               where trigger.IsTrigger
               from visitor in colliders
               where visitor.Body is not null && trigger.Overlaps(visitor)
               select (trigger, visitor),
        ];
        foreach (var visit in before.Except(visits)) Report(visit, static (component, other) => component.OnContactEnd(other));
        foreach (var visit in visits.Except(before)) Report(visit, static (component, other) => component.OnContactBegin(other));
    }

    /// <summary>Frees what is still open when a run ends without destroying its nodes.</summary>
    private sealed class OpenWorlds : List<World>, IDisposable
    {
        public void Dispose()
        {
            ForEach(static open => open.Dispose());
            Clear();
        }
    }
}
