namespace Quandrix.Engine.Interface;

/// <summary>Children in cells of one size, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }

    /// <summary>A fixed number of columns; with neither this nor <see cref="Rows"/>, as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>A fixed number of rows, when <see cref="Columns"/> is 0.</summary>
    public int Rows { get; set; }

    protected override void Arrange(IReadOnlyList<Node> children)
    {
        var step = CellSize + Spacing;
        var wanted = Columns > 0 ? Columns : Rows > 0 ? (children.Count + Rows - 1) / Rows : (int)((Room.X + Spacing.X + 0.001f) / step.X);
        var columns = Math.Clamp(wanted, 1, Math.Max(1, children.Count));
        var rows = (children.Count + columns - 1) / columns;
        var start = Reserve(Vector2.Max((new Vector2(columns, rows) * step) - Spacing, Vector2.Zero));
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Size = CellSize;
            Place(children[i], start + (new Vector2(i % columns, i / columns) * step));
        }
    }
}
