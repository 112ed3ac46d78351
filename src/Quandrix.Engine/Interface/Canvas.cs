namespace Quandrix.Engine.Interface;

/// <summary>The root of a piece of interface, laid over the screen. Inside another canvas it only changes the drawing order.</summary>
public sealed class Canvas : Component
{
    /// <summary>Higher is drawn later, across all canvases. A nested canvas that is given none keeps its parent's.</summary>
    public int SortingOrder
    {
        get => Order ?? Above?.SortingOrder ?? 0;
        set => Order = value;
    }

    public bool IsRoot => Above is null;

    internal int? Order { get; private set => Show(ref field, value); }

    private Canvas? Above => Node?.Parent?.InParents<Canvas>();

    protected internal override void OnCreate()
    {
        if (!IsRoot) return;

        Node.WorldPosition = Screen.Centre;
        Node.Size = Screen.Size;
    }
}
