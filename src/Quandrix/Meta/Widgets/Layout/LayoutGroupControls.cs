namespace Quandrix.Meta;

/// <summary>Keeps a grid's cells square and as tall as the grid, as long as there is width enough for them.</summary>
public sealed class LayoutGroupControls : Component
{
    public GridLayout? gridLayoutGroup;
    public Node? rect;
    public float height;
    public int cellCount = 3;

    private Vector2 knownSize;

    protected override void OnStart()
    {
        (gridLayoutGroup, rect, knownSize) = (Node.Get<GridLayout>(), Node, Node.Size);
        cellCount = Node.Subtree().Count;
        MakeSquare();
    }

    protected override void OnFrame()
    {
        if (gridLayoutGroup is null || rect is null || rect.Size == knownSize) return;

        knownSize = rect.Size;

        // The padding is that of one side; a cell is allowed twice that of both.
        if (knownSize.X > (knownSize.Y + (4 * gridLayoutGroup.Padding.X)) * cellCount) MakeSquare();
    }

    private void MakeSquare()
    {
        height = knownSize.Y;
        gridLayoutGroup?.CellSize = new(height);
    }
}
