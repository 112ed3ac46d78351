/*
 * Tests levels that are run by a script component of their own, such as Level58CellManager or
 * Level183CellManager. Each test opens the question, plays gestures or lets time pass, and then
 * reads the script's fields beside the nodes on screen. Many of the checks depend on timing, so
 * the waits are part of what is tested and cannot be changed freely.
 */
using Quandrix.Workbench;

namespace Quandrix.Tests;

public sealed class ScriptedLevelTests
{
    [Fact]
    public void ATargetWaitsWhileEveryHoleIsTaken()
    {
        using var game = HeadlessGame.AtQuestion(58);
        var script = game.Level.Get<Level58CellManager>()!;
        // With a single hole left, targets have to take turns in it.
        script.positions = script.positions[..1];
        game.Wait(3);

        var seen = new HashSet<Level58Target>();
        for (var i = 0; i < 300; i++)
        {
            game.Wait(0.1f);
            var showing = script.targets.Where(target => target.showing).ToList();
            // The range also allows 0, because the hole may be empty between two targets.
            Assert.InRange(showing.Count, 0, 1);
            seen.UnionWith(showing);
        }

        // Over the 30 seconds at least two different targets must have shown, so a waiting one
        // does get its turn.
        Assert.True(seen.Count > 1);
    }

    [Fact]
    public void ACarrotCountsOnceAndAnImpostorRestartsTheCount()
    {
        using var game = HeadlessGame.AtQuestion(58);
        var count = game.Level.Get<Level58CellManager>()!.stepText;

        // Waiting for the pit and then the top catches the carrot on its way up, and the second
        // tap falls on one that has already been counted.
        game.Do("wait until carrot1 near pit within 20", "wait until carrot1 near top within 20", "tap carrot1 2 times");
        Assert.Equal("5", count.Text);

        game.Do("wait until carrot1 near pit within 20", "wait until carrot1 near top within 20", "swipe carrot1 up");
        Assert.Equal("4", count.Text);

        game.Do("wait until fox near lair within 20", "tap fox");
        // A count of 4 goes back to 6, the full number, when the fox is tapped.
        Assert.Equal("6", count.Text);
    }

    [Fact]
    public void ABlockedGateSendsTheDucklingBackEvenAfterAnotherAnimalPassedThrough()
    {
        using var game = HeadlessGame.AtQuestion(183);
        var script = game.Level.Get<Level183CellManager>()!;

        game.Do("drag cat to basket via dog", "swipe duckling up", "wait 0.6");
        // After 0.6 seconds the duckling is still on its way back, so the state is caught before
        // it ends.
        Assert.Equal(Level183CellManager.RunState.Returning, script.currentRunState);

        game.Wait(2);
        Assert.Equal((0, script.Positions[0]), (script.currentStage, script.Boy.Position));
    }

    [Fact]
    public void TheDucklingLevelPutsTheTapThresholdBack()
    {
        using var game = HeadlessGame.AtQuestion(183);
        Assert.Equal(1, Touches.TapThreshold);

        // The threshold is read through the Touches type and outlives the level, so the level has
        // to restore it when it is destroyed.
        game.Level.Destroy();

        Assert.Equal(0.2f, Touches.TapThreshold);
    }

    [Fact]
    public void OneTouchRestartsTheWaitForThePondToClear()
    {
        using var game = HeadlessGame.AtQuestion(84);
        var script = game.Level.Get<Level84CellManager>()!;

        // In all 12.5 seconds pass, but only 7.5 of them since the tap, which is not yet enough;
        // three more are.
        game.Do("wait 5", "tap mud", "wait 7.5");
        Assert.False(script.success);

        Assert.True(game.Wait(3).IsWon);
    }

    /// <summary>
    /// Repeating a pair that was already found adds nothing, so the first row stays at 1. In the
    /// last row a tap elsewhere drops the frog, and the butterfly and caterpillar then make a pair.
    /// </summary>
    [Theory]
    [InlineData(1, "tap frog", "tap tadpole", "tap frog", "tap tadpole")]
    [InlineData(0, "tap frog", "tap grandpa", "wait 1.5", "tap caterpillar")]
    [InlineData(1, "tap frog", "tap (0 -560)", "tap butterfly", "tap caterpillar")]
    public void OnlyAFreshPairOfGrownUpAndPhotoCounts(int pairs, params string[] gestures)
    {
        using var game = HeadlessGame.AtQuestion(272);

        // A wait of 0.6 seconds after every gesture keeps the taps apart.
        game.Do(gestures.SelectMany(gesture => new[] { gesture, "wait 0.6" }));

        Assert.Equal(pairs, game.Level.Get<Level272CellManager>()!.stepCounter);
    }

    [Fact]
    public void AWrongAnswerKeepsTheQuizRound()
    {
        using var game = HeadlessGame.AtQuestion(54);

        game.Do("tap spider 2 times", "wait 1.5", "tap round2/penguin", "wait 1.5");

        // The wrong tap in round two neither adds to the one step gained nor takes it away.
        Assert.Equal(1, game.Level.Get<Level54CellManager>()!.stepSize);
        Assert.True(game.IsShown("ladybird"));
    }

    [Fact]
    public void TheHintButtonRingsABananaThatIsStillMissing()
    {
        using var game = HeadlessGame.AtQuestion(865);

        game.Tap("receiver").Wait(1).Tap("HintButton").Wait(1);

        Assert.True(game.IsShown("pointer"));
        // The pointer must stand exactly where the missing banana is.
        Assert.Equal(game.Player.Find("beak").Position, game.Player.Find("pointer").Position);
    }
}
