namespace Quandrix.Levels;

/// <summary>Slide the glow-worms that are the bars of Tom's score to the one number that wins, or type it.</summary>
public sealed class Level13CellManager : BaseCellManager
{
    public int answer;

    /// <summary>The y of each of the three rows.</summary>
    public List<float> horizontalLocations = [];

    /// <summary>The x of each of the four columns.</summary>
    public List<float> verticalLocations = [];

    public Node[] horizontalObjects = [];
    public Node[] verticalObjects = [];

    /// <summary>The columns of the upper half, then those of the lower; 1 where a bar belongs.</summary>
    public int[] finalVerticalList = [1, 1, 1, 0, 0, 1, 0, 1];

    /// <summary>The rows of the left half, then those of the right.</summary>
    public int[] finalHorizontalList = [1, 1, 1, 1, 1, 1];

    /// <summary>A bar nearer to a line than this is on it.</summary>
    public float offsetPos = 100;

    private const int Rows = 3;
    private const int Columns = 4;
    private const float SlideSeconds = 0.5f;

    private readonly int[] verticalList = new int[2 * Columns];
    private readonly int[] horizontalList = new int[2 * Rows];
    private Vector2 tmpPosition;
    private bool isFinished;

    public void SaveStartPosition(Node rect) => tmpPosition = rect.Position;

    public void HorizontalPick(Node rect)
    {
        if (RowOf(rect) is { } row)
        {
            var taken = horizontalList[RowSlot(rect, row)] == 1;
            rect.MoveYTo(taken ? tmpPosition.Y : horizontalLocations[row], SlideSeconds).Then(RefreshLocations);
        }

        CheckBoard();
    }

    public void VerticalPick(Node rect)
    {
        if (ColumnOf(rect) is { } column)
        {
            var taken = verticalList[ColumnSlot(rect, column)] == 1;
            rect.MoveXTo(taken ? tmpPosition.X : verticalLocations[column], SlideSeconds).Then(RefreshLocations);
        }

        CheckBoard();
    }

    public bool CheckCorrectAnswer() => CheckFinalLists();

    public override void NextStepWithValues(string[] values)
    {
        if (!TryGetInputValue(out var number, values)) return;

        if (number == answer) NextStep();
        else Failure();
    }

    public override void NextStep()
    {
        if (isFinished) return;

        base.NextStep();
        isFinished = IsComplete;
    }

    protected override void OnStart()
    {
        base.OnStart();
        RefreshLocations();
    }

    private static int RowSlot(Node bar, int row) => bar.X > 0 ? row + Rows : row;

    private static int ColumnSlot(Node bar, int column) => bar.Y > 0 ? column : column + Columns;

    private int? RowOf(Node bar) => LineNear(horizontalLocations, bar.Y);

    private int? ColumnOf(Node bar) => LineNear(verticalLocations, bar.X);

    private int? LineNear(List<float> lines, float position) =>
        lines.FindIndex(line => MathF.Abs(line - position) < offsetPos) is >= 0 and var index ? index : null;

    private void CheckBoard()
    {
        RefreshLocations();
        if (CheckFinalLists()) NextStep();
    }

    private void RefreshLocations()
    {
        Array.Clear(horizontalList);
        Array.Clear(verticalList);
        foreach (var bar in horizontalObjects)
        {
            if (RowOf(bar) is { } row) horizontalList[RowSlot(bar, row)] = 1;
        }

        foreach (var bar in verticalObjects)
        {
            if (ColumnOf(bar) is { } column) verticalList[ColumnSlot(bar, column)] = 1;
        }
    }

    private bool CheckFinalLists() => verticalList.SequenceEqual(finalVerticalList) && horizontalList.SequenceEqual(finalHorizontalList);
}
