namespace Quandrix.Engine.Scenes;

/// <summary>One run of the game: its nodes, its services and all its static state. A thread has one at a time.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    private readonly IHost host;
    private readonly Dictionary<Type, object> services = [];
    private readonly List<IFrameSystem> systems = [];
    private readonly Queue<(string Node, string Method, string Text)> messages = new();

    /// <summary>Begins a run on this thread, in place of any earlier one.</summary>
    public Runtime(IHost host)
    {
        this.host = host;
        current = this;
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running on this thread.");
    public static IHost Host => Current.host;

    /// <summary>Something visible changed since the host last drew and cleared this.</summary>
    public bool NeedsDraw { get; set; } = true;

    public bool IsPaused { get; private set; }

    internal Dictionary<object, object> Cells { get; } = [];
    internal List<Node> Roots { get; } = [];
    internal HookLists Hooks { get; } = new();
    internal long Frame { get; private set; }
    internal double GameTime { get; private set; }
    internal float TimeScale { get; set; } = 1;

    /// <summary>The run's one <typeparamref name="T"/>, made on first use, stepped if it is an <see cref="IFrameSystem"/> and disposed with the run.</summary>
    public static T Service<T>() where T : class, new()
    {
        var run = Current;
        if (run.services.TryGetValue(typeof(T), out var known)) return (T)known;

        var service = new T();
        run.services[typeof(T)] = service;
        if (service is IFrameSystem system) run.systems.Add(system);
        return service;
    }

    /// <summary>Advances the game by one fixed step.</summary>
    public void Step()
    {
        Frame++;
        GameTime += Clock.Delta;
        DeliverMessages();
        for (var phase = Phase.Input; phase <= Phase.End; phase++)
        {
            Hooks.Run(phase);
            for (var i = 0; i < systems.Count; i++)
            {
                if (systems[i].Phase == phase) StepSystem(systems[i]);
            }
        }
    }

    /// <summary>Queues a message from native code: next frame, that method of the named root node gets the text.</summary>
    public void Post(string node, string method, string text) => messages.Enqueue((node, method, text));

    public void Pause(bool paused)
    {
        if (IsPaused == paused) return;

        IsPaused = paused;
        Broadcast(component => component.OnPause(paused));
        EndFrame();
    }

    public void Focus(bool focused) => Broadcast(component => component.OnFocus(focused));

    /// <summary>An orderly end: pause, quit hooks, a last save. Disposing without it is what a killed process does.</summary>
    public void Quit()
    {
        Pause(true);
        Broadcast(component => component.OnQuit());
        EndFrame();
    }

    public void Dispose()
    {
        foreach (var service in services.Values.OfType<IDisposable>().ToArray()) service.Dispose();
        if (current == this) current = null;
    }

    private static void StepSystem(IFrameSystem system)
    {
        try
        {
            system.Step();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private void EndFrame() => systems.FindAll(system => system.Phase == Phase.End).ForEach(StepSystem);

    private void Broadcast(Action<Component> hook)
    {
        foreach (var component in Roots.SelectMany(root => root.AllInChildren<Component>()).ToArray())
        {
            if (component.IsAlive) Log.Guard(() => hook(component), component.Node);
        }
    }

    private void DeliverMessages()
    {
        for (var count = messages.Count; count > 0; count--) Deliver(messages.Dequeue());
    }

    private void Deliver((string Node, string Method, string Text) message)
    {
        var receivers = Roots.Find(root => root.Name == message.Node)?.Components ?? [];
        foreach (var receiver in receivers)
        {
            if (receiver.GetType().GetMethod(message.Method, [typeof(string)]) is not { } method) continue;

            Log.Guard(() => method.Invoke(receiver, [message.Text]), receiver.Node);
            return;
        }

        Log.Warning($"No receiver for {message.Node}.{message.Method}.");
    }
}
