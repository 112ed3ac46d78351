namespace Quandrix.Engine.Interface;

/// <summary>Where a layout group puts its children when they do not fill it.</summary>
public enum LayoutAlignment { UpperLeft, UpperCentre, UpperRight, MiddleLeft, Centre, MiddleRight, LowerLeft, LowerCentre, LowerRight }

/// <summary>Keeps a node where it is although its parent is a layout group.</summary>
public sealed class IgnoreLayout : Component;

/// <summary>Arranges its node's active children at the end of every frame.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<Node> items = [];

    /// <summary>The room kept free at each side (x) and at the top and the bottom (y).</summary>
    public Vector2 Padding { get; set; }

    public LayoutAlignment Alignment { get; set; } = LayoutAlignment.Centre;

    /// <summary>Makes the node as wide as its children need.</summary>
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    /// <summary>The node's size less the padding.</summary>
    protected Vector2 Room => Node.Size - (2 * Padding);

    /// <summary>The alignment as shares of the spare room, from the top left.</summary>
    protected Vector2 Lean => new Vector2((int)Alignment % 3, (int)Alignment / 3) / 2;

    /// <summary>Arranges now, groups among the children first.</summary>
    public void Arrange()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!child.Active || child.Get<IgnoreLayout>() is { Enabled: true }) continue;

            if (child.Get<LayoutGroup>() is { Enabled: true } inner) inner.Arrange();
            items.Add(child);
        }

        Arrange(items);
    }

    protected internal override void OnStart() => Arrange();

    protected internal override void OnLateFrame() => Arrange();

    protected abstract void Arrange(IReadOnlyList<Node> children);

    /// <summary>Fits the node to a block of children if asked to, and tells where the block starts, from the top left.</summary>
    protected Vector2 Reserve(Vector2 block)
    {
        var needed = block + (2 * Padding);
        Node.Size = new(FitWidth ? needed.X : Node.Size.X, FitHeight ? needed.Y : Node.Size.Y);
        return Padding + ((Room - block) * Lean);
    }

    /// <summary>Puts a child's top left corner that far right of and below this node's.</summary>
    protected void Place(Node child, Vector2 offset) =>
        child.Position = new Vector2(Node.Rect.Min.X + offset.X, Node.Rect.Max.Y - offset.Y - child.Size.Y) + (child.Size * child.Pivot);
}
