/*
 * Tests the levels where strokes are drawn and then, in some, a ball is let go with the Go button.
 * LoveBallGameController holds the strokes in drawnMeshList, their nodes under twoDimWorld and the
 * current state. The tests draw through gestures and then read those fields, and several end with
 * Retry to show that the reset clears the drawing and leaves the level solvable.
 */
using Quandrix.Workbench;

namespace Quandrix.Tests;

public sealed class LoveBallTests
{
    [Theory]
    [InlineData(707, "draw (-100 100), (100 100)")]
    [InlineData(708, "draw (-480 0), (480 0)")]
    [InlineData(709, "draw (0 0), (80 0)")]
    public void TooSimpleADrawingDoesNotWinAndCanBeTakenBack(int question, string drawing)
    {
        using var game = HeadlessGame.AtQuestion(question).Do(drawing, "wait 1");
        // Go is tapped only where it is shown, so one test serves levels with and without the
        // button.
        if (game.IsShown("Go")) game.Tap("Go");
        Assert.False(game.Wait(8).IsWon);

        game.Tap("Retry").Solve();
    }

    [Fact]
    public void ARestingPenAddsNoPoints()
    {
        using var game = HeadlessGame.AtQuestion(707).Do("press (0 0)");
        // The line exists as soon as the pen is down and is followed here while it grows.
        var line = game.Level.InChildren<LoveBallGameController>()!.twoDimWorld.InChildren<Polyline>()!;

        for (var move = 0; move < 12; move++)
        {
            game.Do("move by 0 23", "wait 0.1");
            var count = line.Points.Count;
            game.Wait(0.1f);
            // The first 0.1 seconds let the move be taken in; after that a still pen must leave
            // the count alone.
            Assert.Equal(count, line.Points.Count);
        }

        Assert.True(line.Points.Count > 12);
    }

    [Fact]
    public void ALossIsReportedOnceAndPutsEverythingBack()
    {
        using var game = HeadlessGame.AtQuestion(707);
        var world = game.Level.InChildren<LoveBallGameController>()!;
        // The start is noted before anything is drawn, to be compared after the loss.
        var start = world.maleBall.Position;

        game.Do("draw (300 300), (340 300)", "tap Go", "tap Go");
        // The second tap on Go must not give the ball a second collider.
        Assert.Single(world.maleBall.AllInChildren<CircleCollider2D>());
        Assert.Single(world.drawnMeshList);

        game.Wait(8);
        Assert.Equal((1, LoveBallGameState.Drawing, start), (game.Logged(" - Failure"), world.currentGameState, world.maleBall.Position));
        // The ball has a collider only while it is in play, so going back to drawing must remove
        // it.
        Assert.Null(world.maleBall.Get<Collider2D>());
        Assert.Empty(world.twoDimWorld.Children);
    }

    [Fact]
    public void EveryStrokeThatRestsStaysUntilTheReset()
    {
        using var game = HeadlessGame.AtQuestion(707);
        var world = game.Level.InChildren<LoveBallGameController>()!;

        game.Do("draw (-330 120), (-200 220), (-60 120), (80 220), (320 120)");
        var first = Assert.Single(world.drawnMeshList);
        // Remainders by 5 and 9 shift the 47 further strokes, so that they pile up in varied
        // places.
        for (var i = 1; i < 48; i++) game.Do($"draw ({-330 + (i % 5 * 10)} {150 + (i % 9 * 30)}), (-100 {170 + (i % 9 * 30)}), (320 {100 + (i % 9 * 30)})");
        game.Wait(2);

        Assert.Contains(first, world.drawnMeshList);
        // Up to three of the 48 strokes may be lost, but the first must be among those that
        // remain.
        Assert.InRange(world.drawnMeshList.Count, 45, 48);
        game.Tap("Retry");
        Assert.Empty(world.twoDimWorld.Children);
    }

    [Fact]
    public void DotsScribblesAndHundredsOfStrokesLeaveTheLevelWinnable()
    {
        using var game = HeadlessGame.AtQuestion(709);
        var world = game.Level.InChildren<LoveBallGameController>()!;

        game.Do("tap (80 -400)", "wait 2");
        var dot = Assert.Single(world.drawnMeshList);
        Assert.InRange(dot.WorldPosition.Y, -1, 1);

        // The remainders scatter the 90 points in the same way on every run: i = 1 gives (237,
        // -447) and i = 2 gives (274, -394).
        game.Do("draw " + string.Join(", ", Enumerable.Range(0, 90).Select(i => $"({200 + (i * 37 % 200)} {-500 + (i * 53 % 150)})")));
        for (var i = 0; i < 200; i++) game.Player.Press(new Vector2(200 + (i * 37 % 300), -480)).MoveBy(new(30, 10)).Release();
        Assert.Contains(dot, world.drawnMeshList);
        // If either coordinate is infinite or not a number, so is the sum, which makes one check
        // enough for both.
        Assert.All(world.drawnMeshList, stroke => Assert.True(float.IsFinite(stroke.X + stroke.Y)));

        game.Tap("Retry").Solve();
    }
}
