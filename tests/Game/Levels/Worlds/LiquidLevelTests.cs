/*
 * Tests two levels full of loose drops: question 710, where tunnels are dug through earth, and
 * question 182, where a jar is moved by its grip. The tests dig or drag with gestures, let the
 * drops run for some seconds, and then count nodes or try to win. Since the drops need time to
 * flow, the waits after each gesture matter to the results.
 */
using Quandrix.Workbench;

namespace Quandrix.Tests;

public sealed class LiquidLevelTests
{
    [Fact]
    public void OnlyThePoseOnTheRobotsScreenWakesItOnceItIsDugOut()
    {
        var asked = new HashSet<string>();
        // The pose on the screen depends on the seed, and six seeds are enough to meet both; the
        // last check relies on that.
        for (var seed = 1; seed <= 6; seed++)
        {
            using var game = HeadlessGame.AtQuestion(710, new() { Seed = seed });
            var screen = game.Level.Find("screen")!.Get<Label>()!.Text;
            var (right, wrong) = screen.EndsWith("Up", StringComparison.Ordinal) ? ("up", "down") : ("down", "up");
            asked.Add(screen);
            var snores = 0;
            game.Level.InChildren<PinoutGameController>()!.onBuried.Listen(() => snores++);

            // While the robot is buried even the right pose cannot win and only raises onBuried,
            // once.
            Assert.False(game.Do($"lay face {right}", "wait 3").IsWon);
            Assert.Equal(1, snores);
            // A narrow tunnel to the robot is still not enough; only the wider loop drawn next
            // frees it.
            game.Do("upright", "draw (0 240), (0 -420), (-140 -460)", "wait 1");
            Assert.False(game.Do($"lay face {right}", "wait 3").IsWon);

            game.Do("upright", "draw (-140 -460), (140 -460), (140 -560), (-140 -560)", "wait 1");
            Assert.False(game.Do($"lay face {wrong}", "wait 3").IsWon);
            Assert.True(game.Do($"lay face {right}", "wait 3").IsWon);
        }

        // A set keeps no order, so the texts are sorted before they are compared.
        Assert.Equal(["Gyro test: Orientation - Face Down", "Gyro test: Orientation - Face Up"], asked.Order());
    }

    [Fact]
    public void EarthKeepsWaterAndLavaApartUntilATunnelJoinsThem()
    {
        using var game = HeadlessGame.AtQuestion(710).Wait(3);
        // Walks the whole level again at each call, so it counts the cinders there are at that
        // moment.
        int Stones() => game.Level.AllInChildren<LiquidController>().Count(drop => drop.isCinder);
        Assert.Equal(0, Stones());

        game.Do("drag (-250 -200) to (280 -180) in 0.2", "wait 3");
        Assert.True(Stones() >= 2);
        Assert.Equal(0, game.Wait(3.6f).Level.Find("spring")!.AllInChildren<LiquidController>().Count(drop => drop.isCinder));
    }

    [Fact]
    public void ADigClearsWhatLayThereAndCountsOnce()
    {
        using var game = HeadlessGame.AtQuestion(710);
        var wall = game.Level.Find("wall")!;
        // The finds are listed before digging, because a destroyed node could no longer be found
        // in the level.
        var finds = game.Level.Subtree().FindAll(node => node.Tag == SandRingController.BlockTag);

        // Straight after the tap the wall still has children; they are gone a second later.
        Assert.NotEmpty(game.Do("tap (-390 -430)").Level.Find("wall")!.Children);
        Assert.Single(finds, find => !find.IsAlive);

        game.Do("wait 1", "tap (-390 -430)");
        // The second tap is on ground already dug, so it must add nothing to the wall.
        Assert.Empty(wall.Children);
    }

    [Fact]
    public void TheJarKeepsItsLiquidsHoweverItIsShaken()
    {
        using var game = HeadlessGame.AtQuestion(182).Do("wait 1", "press grip");
        // The grip swings between 180 and -180, and every third move takes 0.02 seconds instead of
        // 0.15, a jerk that could throw drops through the glass.
        for (var i = 0; i < 30; i++) game.Do($"move to ({(i % 2 == 0 ? 180 : -180)} 170) in {(i % 3 == 0 ? "0.02" : "0.15")}");
        game.Do("release", "wait 1");

        // All 168 children must still be inside.
        Assert.Equal(36 + 132, game.Level.Find("inside")!.Children.Count);
    }

    [Fact]
    public void AJarThatRanDryCanBeRefilled()
    {
        using var game = HeadlessGame.AtQuestion(182).Do("drag grip by -320 0", "wait 9");
        // The nine seconds after the drag let every drop run out.
        Assert.Empty(game.Level.Find("inside")!.Children);

        game.Tap("Retry").Solve();
    }
}
