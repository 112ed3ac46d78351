/*
 * Tests the mazes in which a ball rolls until something stops it and paints the tiles it crosses.
 * One test searches the maze itself through EndOfRoll, without a swipe, to prove that it can be
 * finished from any reachable stop. The others swipe the board with a changed speed, or build the
 * maze a second time with MazeCreator and compare the two.
 */
using Cell = Quandrix.Levels.MazeBuilder.Cell;

namespace Quandrix.Tests;

public sealed class MazeTests
{
    // If every stop leads back to the start, and the rolls between stops cross every tile, no swipe can spoil a maze.
    [Theory]
    [InlineData(701)]
    [InlineData(702)]
    [InlineData(703)]
    [InlineData(704)]
    [InlineData(1107)]
    [InlineData(1167)]
    [InlineData(1203)]
    [InlineData(1249)]
    public void TheMazeCanBeFinishedFromWhereverTheBallCanStop(int question)
    {
        using var game = HeadlessGame.AtQuestion(question);
        var maze = MazeOf(game);
        var start = maze.currentLocation;
        var stops = StopsFrom(maze, start);
        var crossed = new HashSet<Cell> { start };
        // Pairs each stop with each of the four directions, since every such roll can be made.
        foreach (var (stop, direction) in stops.SelectMany(_ => "NESW", ValueTuple.Create))
        {
            // Adds the cells after the stop up to and including the end of the roll; where a wall
            // blocks the way at once, the end is the stop itself and nothing is added.
            for (var cell = stop; cell != maze.EndOfRoll(stop, direction); cell = cell.Next(direction)) crossed.Add(cell.Next(direction));
        }

        Assert.All(stops, stop => Assert.Contains(start, StopsFrom(maze, stop)));
        // The start is in the crossed set but not among the remaining tiles, hence the one more.
        Assert.Equal(maze.remainingTileCount + 1, crossed.Count);
    }

    [Fact]
    public void AFastRollPaintsEveryTileThatItCrosses()
    {
        using var game = HeadlessGame.AtQuestion(701);
        var maze = MazeOf(game);
        var tiles = maze.remainingTileCount;
        // Fast enough for the ball to pass several cells in a single frame.
        maze.speed = 150;

        game.Do("swipe board right");

        Assert.Equal(tiles - 4, maze.remainingTileCount);
        // A painted tile is no longer an active element named Tile, so the nodes must agree with
        // the counter.
        Assert.Equal(tiles - 4, maze.elementContainer!.Children.Count(element => element is { Name: "Tile", Active: true }));
    }

    [Fact]
    public void SwipesAtAWallOrDuringARollAreIgnored()
    {
        using var game = HeadlessGame.AtQuestion(701);
        var maze = MazeOf(game);
        // The slow ball is still rolling right when the swipe up arrives.
        maze.speed = 4;

        game.Do("swipe board left", "swipe board right", "swipe board up", "wait 3");

        // The swipe left meets a wall and the one up comes too early, so only the roll right to
        // (4, 0) counts.
        Assert.Equal((new Cell(4, 0), RollerGameState.Idle), (maze.currentLocation, maze.currentGameState));
    }

    [Fact]
    public void TheCreatorBuildsTheSameMazeInPlaceOfItsLast()
    {
        using var game = HeadlessGame.AtQuestion(701);
        var maze = MazeOf(game);
        var creator = new Node("Draft", maze.Node).Add(new MazeCreator
        {
            map = maze.map,
            wallUnitBlock = maze.wallUnitBlock,
            floorUnitBlock = maze.floorUnitBlock,
            tileUnitBlock = maze.tileUnitBlock,
            playerUnit = maze.playerUnit,
            generateNow = true,
        });

        game.Wait(0.1f);
        // The flag has already built the maze once, so this second build has to replace it instead
        // of adding to it.
        creator.GenerateMaze();

        Assert.Equal(["Table", "Elements"], creator.Node.Children.Select(child => child.Name));
        Assert.Equal(Layout(maze), Layout(creator));

        // Compares names and positions in the order of the children, so the elements must also be
        // created in the same order.
        static IEnumerable<(string, Vector3)> Layout(MazeBuilder built) => built.elementContainer!.Children.Select(element => (element.Name, element.Position3D));
    }

    private static RollerSplatGameController MazeOf(HeadlessGame game) => game.Level.InChildren<RollerSplatGameController>()!;

    /// <summary>
    /// Collects the stops that can be reached from a cell, the cell itself included, by trying all
    /// four directions from each new one.
    /// </summary>
    private static HashSet<Cell> StopsFrom(RollerSplatGameController maze, Cell start)
    {
        var stops = new HashSet<Cell>();
        var open = new Queue<Cell>([start]);
        while (open.TryDequeue(out var stop))
        {
            // A stop seen before is skipped, which ends the search even though rolls lead round in
            // circles.
            if (!stops.Add(stop)) continue;

            foreach (var direction in "NESW") open.Enqueue(maze.EndOfRoll(stop, direction));
        }

        return stops;
    }
}
