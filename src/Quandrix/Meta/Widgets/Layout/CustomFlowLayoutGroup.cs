/*
 * Works in two passes that measure differently. The first counts how many equal cells would fit
 * and reserves a block of that size, which gives the starting corner. The second places the
 * children from there by their real sizes, along one axis until the room runs out and then on a
 * new line.
 */
namespace Quandrix.Meta;

/// <summary>Children in their own sizes, one after another, wrapping like words. The cell size only serves to align the block.</summary>
public sealed class CustomFlowLayoutGroup : LayoutGroup
{
    public enum Corner { UpperLeft, UpperRight, LowerLeft, LowerRight }

    public enum Constraint { Flexible, FixedColumnCount, FixedRowCount }

    public Vector2 cellSize { get; set; } = new(100, 100);
    public Vector2 spacing { get; set; }
    public bool horizontal { get; set; } = true;

    public int cellsPerMainAxis { get; private set; }
    public int actualCellCountX { get; private set; }
    public int actualCellCountY { get; private set; }

    protected override void Arrange(IReadOnlyList<Node> children)
    {
        if (children.Count == 0) return;

        var step = cellSize + spacing;
        // A line of cells has one gap fewer than cells, so one gap is added to the room: 320 with
        // cells of 100 and gaps of 10 gives 330 / 110 = 3.
        cellsPerMainAxis = CellsThatFit(Room.X + spacing.X, step.X);
        actualCellCountX = Math.Min(cellsPerMainAxis, children.Count);
        // Rounds the number of lines up: 7 children at 3 to a line give 6 / 3 + 1 = 3.
        actualCellCountY = Math.Min(CellsThatFit(Room.Y + spacing.Y, step.Y), ((children.Count - 1) / cellsPerMainAxis) + 1);
        var start = Reserve((new Vector2(actualCellCountX, actualCellCountY) * step) - spacing);

        var (along, across) = horizontal ? (0, 1) : (1, 0);
        var (next, lastMax) = (Vector2.Zero, 0f);
        foreach (var (index, child) in children.Index())
        {
            // The first child never wraps, however large it is, so no empty line comes before it.
            if (index > 0 && next[along] + child.Size[along] + spacing[along] > Room[along])
            {
                next[along] = 0;
                // A new line clears the largest child of the line before it.
                next[across] += lastMax + spacing[across];
                lastMax = 0;
            }

            Place(child, start + next);
            next[along] += child.Size[along] + spacing[along];
            lastMax = Math.Max(lastMax, child.Size[across]);
        }
    }

    /// <summary>
    /// At least 1, because the result is used as a divisor. The small addition keeps an exact fit
    /// from being rounded down.
    /// </summary>
    private static int CellsThatFit(float room, float step) => step <= 0 ? int.MaxValue : Math.Max(1, (int)((room + 0.001f) / step));
}
