/*
 * Plays levels that are solved by drawing a stroke with the finger. Strokes are sent whole, as
 * draw or circle, or as separate press, move and release steps where something has to happen while
 * the finger is down. The outcome is read from IsWon and the number of logged failures, which
 * shows whether a stroke was judged once, repeatedly or not at all.
 */
using Quandrix.Workbench;

namespace Quandrix.Tests;

public sealed class DrawingTests
{
    /// <summary>
    /// The rows for 633 take the lamps in different orders and the eel first or last, but the one
    /// that passes claws fails. For 632 an uneven stroke from (240 -450) back to (230 -460) wins,
    /// while one left open fails.
    /// </summary>
    [Theory]
    [InlineData(631, "draw spider, ant, poodle, rooster, snake", true)]
    [InlineData(631, "draw rooster, poodle, ant, spider", false)]
    [InlineData(631, "draw snake, rooster, poodle", false)]
    [InlineData(631, "draw snake, rooster, poodle, ant, spider, (300 450)", false)]
    [InlineData(631, "tap snake", false)]
    [InlineData(632, "circle (40 -430) radius 70", true)]
    [InlineData(632, "draw (240 -450), (40 -370), (-160 -450), (40 -530), (230 -460)", true)]
    [InlineData(632, "draw (-200 -560), (40 -200), (300 -560)", false)]
    [InlineData(632, "circle (330 -430) radius 150", false)]
    [InlineData(633, "draw lamp1, lamp2, lamp3, eel", true)]
    [InlineData(633, "draw eel, lamp2, lamp1, lamp3", true)]
    [InlineData(633, "draw eel, lamp3, claws, lamp2, lamp1", false)]
    [InlineData(634, "circle (-100 -260) radius 80", false)]
    [InlineData(634, "draw (100 -260), (340 -260)", false)]
    [InlineData(634, "tap (220 -260)", false)]
    [InlineData(309, "draw (300 -480), (540 -480), (300 -400)", false)]
    public void AStrokeIsJudgedOnceAndAWrongOneLeavesTheLevelPlayable(int question, string stroke, bool wins)
    {
        using var game = HeadlessGame.AtQuestion(question);

        game.Do(stroke).Wait(2);

        Assert.Equal((wins, wins ? 0 : 1), (game.IsWon, game.Logged(" - Failure")));
        // Solved in the same game, so the wrong stroke may leave nothing behind that blocks the
        // right one.
        if (!wins) Assert.True(game.Solve().IsWon);
    }

    [Fact]
    public void APopupDropsTheStrokeAndTheFingerLiftedBehindIt()
    {
        using var game = HeadlessGame.AtQuestion(631);

        game.Do("press snake", "move to rooster");
        // The popup comes while the finger is down. Neither that unfinished stroke nor the one
        // drawn behind the popup may be judged, even after it closes.
        Settings.IsPopupActive = true;
        game.Do("release", "draw snake, rooster").Wait(1);
        Settings.IsPopupActive = false;

        Assert.Equal(0, game.Wait(1).Logged(" - Failure"));
        Assert.True(game.Solve().IsWon);
    }

    [Fact]
    public void NeitherASecondFingerNorALatePopupSpoilsARightStroke()
    {
        using var game = HeadlessGame.AtQuestion(634);

        // The five points go round (220 -260) and end about 14 units from where they began, so the
        // loop is nearly closed.
        game.Do("press (300 -260)", "move to (220 -190)", "move to (140 -260)", "move to (220 -320)", "move to (290 -270)");
        game.Do("finger 2 press (-300 300)", "finger 2 release", "release");
        // The popup follows the release directly, before the 2 seconds in which the win has to
        // appear.
        Settings.IsPopupActive = true;
        Settings.IsPopupActive = false;

        Assert.True(game.Wait(2).IsWon);
    }

    [Fact]
    public void AnImmediateFailureIsReportedOnceThoughTheFingerStaysDown()
    {
        using var game = HeadlessGame.AtQuestion(631);
        game.Level.Get<DrawCompleteCellManager>()!.GiveFailImmediately = true;

        // The finger stays down for 4 seconds, so a check repeated while it rests on rooster would
        // log more than one failure.
        game.Do("press rooster").Wait(4);

        Assert.Equal(1, game.Logged(" - Failure"));
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(-500, false)]
    public void AWrongLoopComesTrueForAMomentAndFallsWhenInTheAir(int y, bool falls)
    {
        using var game = HeadlessGame.AtQuestion(309);

        game.Do($"circle (-200 {y}) radius 100").Wait(0.2f);
        // The node is fetched while it exists, since 0.6 seconds later it must be gone.
        var doughnut = game.Level.AllInChildren<Image>().Single(image => image.Sprite?.Name == "doughnut").Node;

        Assert.InRange(doughnut.X, -215, -185);
        // For y 200 the doughnut must have dropped below 185 within 0.2 seconds; for -500 it must
        // not have sunk below -515.
        Assert.Equal(falls, doughnut.Y < y - 15);
        game.Wait(0.6f);
        Assert.False(doughnut.IsAlive);
    }
}
