namespace Quandrix.ui;

/// <summary>Sizes a grid's cells so that its columns and rows fill it. With only one of the two given, the cells are square.</summary>
public sealed class FlexibleGridLayout : Component
{
    public int numColumnsOverride;
    public int numRowsOverride;

    protected override void OnEnable()
    {
        if (Node.Get<GridLayout>() is not { } grid) return;

        var columns = grid.Columns > 0 ? grid.Columns : numColumnsOverride;
        var rows = grid.Columns <= 0 && grid.Rows > 0 ? grid.Rows : numRowsOverride;
        if (columns <= 0 && rows <= 0) return;

        var counts = new Vector2(columns, rows);
        var cell = (Node.Size - (2 * grid.Padding) - (grid.Spacing * (counts - Vector2.One))) / counts;
        grid.CellSize = new(columns > 0 ? cell.X : cell.Y, rows > 0 ? cell.Y : cell.X);
    }
}
