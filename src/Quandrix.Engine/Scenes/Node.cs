namespace Quandrix.Engine.Scenes;

/// <summary>An object of the scene: a place in the tree, a transform, a rectangle and components.</summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private Component[] components = [];
    private bool held;

    public Node(string name, Node? parent = null)
        : this(name, parent, held: false)
    {
    }

    /// <summary>A held node runs no hooks until <see cref="Release"/>, so that a whole tree can be put together first.</summary>
    internal Node(string name, Node? parent, bool held)
    {
        Name = name;
        Parent = parent;
        this.held = held;
        Siblings.Add(this);
        RefreshActivity();
    }

    public string Name { get; set; }

    /// <summary>What content and solutions call this node where its name is not unique.</summary>
    public string? Id { get; set; }

    /// <summary>The position it was made at.</summary>
    public Vector2 Home { get; set; }

    public string Tag { get; set; } = "";
    public string Layer { get; set; } = "Default";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsAlive { get; private set; } = true;

    /// <summary>A root node with this set survives scene changes.</summary>
    public bool Persistent { get; set; }

    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>This node and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among its siblings; later ones draw on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this)) return;

            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Redraw();
        }
    }

    internal Runtime Run { get; } = Runtime.Current;

    /// <summary>Counts the changes to its picture that <see cref="Redraw"/> was told of.</summary>
    internal long Revision { get; private set; }

    private List<Node> Siblings => Parent?.children ?? Run.Roots;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SetParent(Node? parent, bool keepWorld = true)
    {
        if (!IsAlive || parent == Parent) return;
        if (parent?.IsWithin(this) == true) throw new ArgumentException($"{Path} cannot become its own descendant.");

        var (position, angle, scale) = (WorldPosition, WorldAngle, WorldScale);
        var home = Frame?.LocalToWorld(Home) ?? Home;
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Moved();
        if (keepWorld) (WorldPosition, WorldAngle, WorldScale, Home) = (position, angle, scale, Frame?.WorldToLocal(home) ?? home);
        RefreshActivity();
    }

    /// <summary>Adds a component; its creation hook runs at once when the node is active.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components = [.. components, component];
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Destroys the first <typeparamref name="T"/>, if there is one.</summary>
    public void Remove<T>() where T : Component => Get<T>()?.Destroy();

    /// <summary>Removes the node and everything below it at once.</summary>
    public void Destroy()
    {
        if (!IsAlive) return;

        IsAlive = false;
        RefreshActivity();
        foreach (var component in components) component.Destroy();
        foreach (var child in children.ToArray()) child.Destroy();
        Siblings.Remove(this);
    }

    public void Destroy(float afterSeconds) => Scheduler.After(afterSeconds, Destroy, this);

    /// <summary>Tells the host that the picture changed.</summary>
    public void Redraw()
    {
        Revision++;
        Run.NeedsDraw |= IsActiveInScene;
    }

    public override string ToString() => Name;

    internal void Release()
    {
        held = false;
        foreach (var node in Subtree(includeInactive: true)) node.Home = node.Position;
        RefreshActivity();
    }

    internal void Detach(Component component) => components = Array.FindAll(components, other => other != component);

    /// <summary>Calls a hook on every running component.</summary>
    internal void Tell(Action<Component> hook)
    {
        foreach (var component in components)
        {
            if (component.IsRunning) component.Call(hook);
        }
    }

    private void RefreshActivity()
    {
        // The whole subtree changes before any hook runs, so that a hook sees its children as they will be.
        List<Node>? changed = null;
        MarkActivity(ref changed);
        foreach (var node in changed ?? [])
        {
            foreach (var component in node.components) component.Refresh();
        }
    }

    private void MarkActivity(ref List<Node>? changed)
    {
        var active = IsAlive && Active && !held && (Parent?.IsActiveInScene ?? true);
        if (active == IsActiveInScene) return;

        IsActiveInScene = active;
        (changed ??= []).Add(this);
        foreach (var child in children) child.MarkActivity(ref changed);
    }
}
