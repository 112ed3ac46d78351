/*
 * Starts newly enabled components, then calls the phase's hook on the listed ones.
 * Component.Refresh calls Enabled, which fills the queue and the list; Run empties the queue
 * before it ticks. Stopped components leave the list only in the End phase.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quandrix.Engine.Scenes;

/// <summary>Calls the start and per-frame hooks, of only those components that override them.</summary>
internal sealed class HookLists
{
    private static readonly ConcurrentDictionary<Type, bool> tickingTypes = new();

    private readonly Queue<Component> unstarted = new();
    private readonly List<Component> ticking = [];

    public void Enabled(Component component)
    {
        if (!component.HasStarted) unstarted.Enqueue(component);
        if (component.IsListed || !tickingTypes.GetOrAdd(component.GetType(), Ticks)) return;

        component.IsListed = true;
        ticking.Add(component);
    }

    public void Run(Phase phase)
    {
        while (unstarted.TryDequeue(out var component))
        {
            // A component disabled before its start is dropped here and queued again when next
            // enabled; one queued twice starts once.
            if (component.HasStarted || !component.IsRunning) continue;

            component.HasStarted = true;
            component.Call(static c => c.OnStart());
        }

        switch (phase)
        {
            case Phase.Physics: Tick(static c => c.OnPhysicsStep()); break;
            case Phase.Frame: Tick(static c => c.OnFrame()); break;
            case Phase.Late: Tick(static c => c.OnLateFrame()); break;
            // The assignment also clears IsListed on those removed, so that enabling them later
            // lists them again.
            case Phase.End: ticking.RemoveAll(static c => !(c.IsListed = c.IsRunning)); break;
        }
    }

    private static bool Ticks(Type type) =>
        new[] { nameof(Component.OnFrame), nameof(Component.OnLateFrame), nameof(Component.OnPhysicsStep) }.Any(name =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component));

    private void Tick(Action<Component> hook)
    {
        // By index, because a hook may enable components and so append to the list, which would
        // break a foreach.
        for (var i = 0; i < ticking.Count; i++)
        {
            if (ticking[i] is { IsRunning: true, HasStarted: true } component) component.Call(hook);
        }
    }
}
