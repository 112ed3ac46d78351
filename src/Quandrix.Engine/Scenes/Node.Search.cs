namespace Quandrix.Engine.Scenes;

public sealed partial class Node
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>The first <typeparamref name="T"/> on this node or its nearest ancestor.</summary>
    public T? InParents<T>() where T : class => Get<T>() ?? Parent?.InParents<T>();

    /// <summary>The first <typeparamref name="T"/> on this node or below it.</summary>
    public T? InChildren<T>(bool includeInactive = false) where T : class => AllInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> AllInChildren<T>(bool includeInactive = false) where T : class =>
        Subtree(includeInactive).SelectMany(node => node.components.OfType<T>());

    /// <summary>This node and those below it, depth first. Inactive children are left out, with all below them, unless asked for.</summary>
    public List<Node> Subtree(bool includeInactive = false) => Subtree([], includeInactive);

    /// <summary>The same, into a list that is emptied first: one that looks every frame keeps its list.</summary>
    public List<Node> Subtree(List<Node> nodes, bool includeInactive = false)
    {
        nodes.Clear();
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node.children)
            {
                if (includeInactive || child.Active) Collect(child);
            }
        }
    }

    /// <summary>The first node at or below this one with that id or name, active or not.</summary>
    public Node? Find(string name)
    {
        var nodes = Subtree(includeInactive: true);
        return nodes.Find(node => node.Id == name) ?? nodes.Find(node => node.Name == name);
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;
}
