/*
 * Builds the maze at the start, when OnElementMade records the road, the tiles and the ball's
 * cell. A swipe fixes the end of the roll and switches to Rolling; OnFrame then moves the ball and
 * calls Enter for each cell on the way, which clears its tile. At rest the state returns to Idle,
 * or to Finalized once no tile is left.
 */
namespace Quandrix.Levels;

public enum RollerGameState { Idle, Rolling, Finalized }

/// <summary>A ball that rolls until something stops it, and must clear every tile of its maze.</summary>
public sealed class RollerSplatGameController : MazeBuilder
{
    private const float ArrivalDistance = 0.1f;

    public Node maze = null!;

    /// <summary>Cells a second.</summary>
    public float speed = 10;

    /// <summary>
    /// Cells with any element but a wall. A pixel whose colour has no block is missing here and
    /// stops the ball as a wall does.
    /// </summary>
    private readonly HashSet<Cell> roadMap = [];
    private readonly Dictionary<Cell, Node> tiles = [];
    private Cell targetLocation;
    private Vector3 realTargetLocation;
    /// <summary>
    /// Distance left to the target; cells are one unit apart, so its whole part counts cells.
    /// </summary>
    private float roadToGo;
    private char currentDirection;

    public Cell currentLocation { get; private set; }
    public Node playerInstance { get; private set; } = null!;
    public int remainingTileCount { get; private set; }
    public RollerGameState currentGameState { get; private set; }

    protected override Node Site => maze;

    public override void OnFingerDown(Vector2 fingerPosition) { }

    public override void OnFingerUp() { }

    public override void OnFingerDrag(Vector2 fingerPosition) { }

    public override void OnFingerTap(Vector2 fingerPosition) { }

    public override void OnFingerSwipe(char swipeDirection)
    {
        // A swipe during a roll is dropped, not queued.
        if (currentGameState != RollerGameState.Idle) return;

        currentDirection = swipeDirection;
        targetLocation = EndOfRoll(currentLocation, swipeDirection);
        // Staying Idle here also keeps roadToGo above zero while Rolling, and OnFrame divides by
        // it.
        if (targetLocation == currentLocation) return;

        realTargetLocation = PositionOf(targetLocation);
        roadToGo = Vector3.Distance(playerInstance.Position3D, realTargetLocation);
        currentGameState = RollerGameState.Rolling;
    }

    /// <summary>The cell where a ball that sets off from another comes to rest.</summary>
    public Cell EndOfRoll(Cell from, char direction)
    {
        while (from.Next(direction) is var next && next != from && roadMap.Contains(next)) from = next;
        return from;
    }

    public void CreateMaze() => Build();

    protected override void OnElementMade(string kind, Cell cell, Node element)
    {
        if (kind != Wall) roadMap.Add(cell);
        if (kind == Ball) (playerInstance, currentLocation) = (element, cell);
        // The ball's own starting cell is no tile and is not counted.
        if (kind == Tile && tiles.TryAdd(cell, element)) remainingTileCount++;
    }

    protected override void OnStart() => CreateMaze();

    protected override void OnFrame()
    {
        if (currentGameState != RollerGameState.Rolling) return;

        var left = Math.Max(0, roadToGo - (speed * Clock.Delta));
        if (left <= ArrivalDistance) left = 0;
        // Scales what remains of the way: from 4 to 2.5 units, the ball lies 0.625 of its old
        // distance from the target.
        playerInstance.Position3D = Vector3.Lerp(realTargetLocation, playerInstance.Position3D, left / roadToGo);
        // Must precede the loop, which enters cells until no more steps remain than whole units:
        // at 2.5 of 4 that is two cells, the second as soon as the ball heads for it.
        roadToGo = left;

        // A fast ball enters several cells in one frame.
        while (currentLocation.StepsTo(targetLocation) > (int)roadToGo) Enter(currentLocation.Next(currentDirection));
        if (roadToGo > 0) return;

        // Judged only at rest, so the ball finishes its roll even if the last tile went earlier.
        currentGameState = remainingTileCount == 0 ? RollerGameState.Finalized : RollerGameState.Idle;
        if (currentGameState == RollerGameState.Finalized) RaiseSuccess();
    }

    private void Enter(Cell cell)
    {
        currentLocation = cell;
        // A cell crossed again has an inactive tile, so each tile is subtracted once.
        if (tiles.GetValueOrDefault(cell) is not { Active: true } tile) return;

        tile.Active = false;
        remainingTileCount--;
    }
}
