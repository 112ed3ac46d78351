namespace Quandrix.Engine.Content;

/// <summary>A tree of nodes that can be made any number of times. Content gives a field of this type a key or an inline node.</summary>
public sealed class Template
{
    private readonly Func<Node?, Node> build;

    internal Template(string key, Func<Node?, Node> build)
    {
        Key = key;
        this.build = build;
    }

    public string Key { get; }

    /// <summary>The layer of the instances' roots, when not the one that the content gives.</summary>
    public string? Layer { get; set; }

    /// <summary>Makes an instance now. <paramref name="prepare"/> sees it before any of its hooks has run.</summary>
    public Node Instantiate(Node? parent = null, Action<Node>? prepare = null)
    {
        var root = build(parent);
        root.Layer = Layer ?? root.Layer;
        prepare?.Invoke(root);
        root.Release();
        return root;
    }

    /// <summary>Makes an instance next frame; the load fails when the parent is gone by then.</summary>
    public Loading<Node> InstantiateAsync(Node? parent = null) =>
        Loading<Node>.Start(() => parent is { IsAlive: false } ? throw new InvalidOperationException($"The parent of {Key} is gone.") : Instantiate(parent));
}
