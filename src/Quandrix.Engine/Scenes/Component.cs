using System.Diagnostics.CodeAnalysis;

namespace Quandrix.Engine.Scenes;

/// <summary>A behaviour on a node. Its public fields and properties can be set from content.</summary>
public abstract class Component
{
    private bool created;

    public Node Node { get; internal set; } = null!;
    public bool IsAlive { get; private set; } = true;

    /// <summary>Alive, enabled and on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    internal bool HasStarted { get; set; }
    internal bool IsListed { get; set; }

    /// <summary>Takes the component off its node at once.</summary>
    public void Destroy()
    {
        if (!IsAlive) return;

        IsAlive = false;
        Refresh();
        if (created) Call(static c => c.OnDestroy());
        Node.Detach(this);
    }

    /// <summary>Starts a routine that ends with this component.</summary>
    public Routine Run(IEnumerator<Wait> routine) => Scheduler.Run(routine, this);

    /// <summary>A delayed call in game time that is dropped with this component.</summary>
    public Routine After(float seconds, Action action) => Run(Scheduler.Delayed(Wait.Seconds(seconds), action));

    /// <summary>A repeating call in game time that ends with this component.</summary>
    public Routine Every(float first, float interval, Action action) => Run(Scheduler.Repeated(first, interval, action));

    public void StopRoutines() => Scheduler.StopAll(this);

    public override string ToString() => $"{Node?.Name} ({GetType().Name})";

    /// <summary>Once, when the node is first active; every field from content is set by then.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, after the first enabling and before the first frame hook.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    /// <summary>A collider of this node began to touch one of <paramref name="other"/>, in 2D or 3D. Only running components hear of it.</summary>
    protected internal virtual void OnContactBegin(Node other) { }

    protected internal virtual void OnContactEnd(Node other) { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnQuit() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>The setter of a property that affects the picture; true when the value changed.</summary>
    protected bool Show<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value)) return false;

        store = value;
        Node?.Redraw();
        return true;
    }

    internal void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception error)
        {
            Log.Exception(error, Node);
        }
    }

    internal void Refresh()
    {
        if (Node is null) return;

        if (!created && IsAlive && Node.IsActiveInScene)
        {
            created = true;
            Call(static c => c.OnCreate());
        }

        var running = IsAlive && Enabled && Node.IsActiveInScene;
        if (running == IsRunning) return;

        IsRunning = running;
        Node.Run.NeedsDraw = true;
        if (running) Node.Run.Hooks.Enabled(this);
        Call(running ? static c => c.OnEnable() : static c => c.OnDisable());
    }
}

/// <summary>A reference outlives what it points to; these tell whether it is still there.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsAlive: true };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsAlive: true };
}
