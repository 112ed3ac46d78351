/*
 * Plays matching and picture levels in clumsy ways, with repeated taps, early drops and wrong
 * choices, and checks that they can still be won. Moves are written as gestures for Do, while some
 * tests call the level's script directly to hit a moment in mid-flight. Failures are counted in
 * the log, since a level may be won after some.
 */
using Quandrix.Workbench;

namespace Quandrix.Tests;

public sealed class MatchingAndPictureTests
{
    /// <summary>
    /// Each row ends in a win, and the last number is how many failures the moves may cost on the
    /// way. In the second row for 603, the wrong pair costs one and the repeated tap on tom costs
    /// none.
    /// </summary>
    [Theory]
    [InlineData(601, "tap duck, wait 0.3, tap duck, wait 0.3, tap snowman, tap puddle", 0)]
    [InlineData(603, "tap grandma, tap grandpa", 0)]
    [InlineData(603, "tap tom, tap tom, tap grandma, wait 2, tap grandpa, tap grandma", 1)]
    [InlineData(605, "tap hat, drag collar to snake, wait 1, drag sock to snake, wait 1, drag sock to snake, drag hat to camel, tap collar, tap giraffe, drag jumper to octopus", 1)]
    [InlineData(606, "tap egg, tap egg, tap blank, tap ghost, tap ghost, tap cogs, tap duck, tap cogs, tap robot, tap egg, tap duck, tap carrot, tap snowman", 1)]
    [InlineData(607, "tap place4, tap place4, tap place1, tap place3, tap place2", 0)]
    [InlineData(609, "drag house to corner via middle, drag cow to middle, drag sky to top", 0)]
    [InlineData(613, "tap word1, tap word4, wait 2, tap word4, tap word0, tap word2", 1)]
    public void SecondThoughtsAndRepeatedTapsLeaveTheLevelWinnable(int question, string moves, int failures)
    {
        using var game = HeadlessGame.AtQuestion(question);

        game.Do(moves.Split(", ")).Wait(5);

        Assert.Equal((true, failures), (game.IsWon, game.Logged(" - Failure")));
    }

    [Fact]
    public void ItemsOfAWrongCoupleGoHomeEvenWhenOneWasCaughtInFlight()
    {
        using var game = HeadlessGame.AtQuestion(601);
        var script = game.Level.Get<MatchCoupleCellManager>()!;

        // The calls come 0.05 seconds apart, so item 2 is asked to move again while still on its
        // way, before item 4 completes the wrong couple.
        foreach (var index in new[] { 2, 2, 2, 4 })
        {
            script.MoveToTarget(index);
            game.Wait(0.05f);
        }

        game.Wait(1);
        Assert.All(script.rectTransforms, item => Assert.True(Vector2.Distance(item.Home, item.Position) < 0.1f));
    }

    [Fact]
    public void AMisfitDroppedRightAtOnceEndsUpStraight()
    {
        using var game = HeadlessGame.AtQuestion(609);
        var (cow, slot) = (game.Level.Find("cow")!, game.Level.Find("middle")!);

        // The first drop is wrong and costs the one failure. The cow is taken up again after 2.4
        // seconds and must end with the slot's place, angle and scale, with nothing left over from
        // the earlier misfit.
        game.Do("drag cow to corner", "wait 2.4", "drag cow to middle in 0.1", "wait 3");

        Assert.Equal((1, slot.Position, slot.Angle, slot.Scale), (game.Logged(" - Failure"), cow.Position, cow.Angle, cow.Scale));
    }

    [Fact]
    public void AnIllusionWantsEveryProofAndSurvivesSpareDrags()
    {
        using var game = HeadlessGame.AtQuestion(611);
        // Both proofs are set back to missing, so the first submission must show "prove" without
        // winning or counting as a failure.
        game.Level.Get<IllusionCellManager>()!.preSteps = new bool[2];

        game.Do("drag far to gate", "tap Plus 3 times", "tap Submit");
        Assert.True(game.IsShown("prove"));
        Assert.False(game.Wait(3).IsWon);

        game.Do("drag mid to gate", "drag near to gate", "tap Submit", "wait 3");
        Assert.Equal((true, 0), (game.IsWon, game.Logged(" - Failure")));
    }

    [Fact]
    public void TheFaceMovesAndItsClipLoops()
    {
        using var game = HeadlessGame.AtQuestion(613);
        var player = game.Level.InChildren<VideoPlayer>()!;
        // Waits until the clip is within 0.02 seconds of the given moment, with a limit of 10, and
        // then takes the picture.
        byte[] Frame(float seconds)
        {
            game.Player.WaitUntil(() => MathF.Abs(player.Time - seconds) < 0.02f, 10, "that moment of the clip");
            return game.Shot(135);
        }

        var (round, wide) = (Frame(1.5f), Frame(6.3f));

        Assert.NotEqual(round, wide);
        // The clip has passed 6.3 seconds by now, so it can only be at 1.5 again by looping, and
        // the picture must then be the same.
        Assert.Equal(round, Frame(1.5f));
    }
}
