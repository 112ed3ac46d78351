/*
 * Plays the two toy-pairing questions, 705 and 706, in a headless game and checks the table under
 * scripted pointer input. Toys fall as 3D bodies from a seeded start, so a test lets them settle
 * before it drags one. The tests then read the hatch and table controllers directly to see what a
 * drag, tap or press has done.
 */
namespace Quandrix.Tests;

public sealed class PairingTableTests
{
    [Theory]
    [InlineData(705, 88)]
    [InlineData(706, 8)]
    [InlineData(706, 195)]
    public void TheSolutionFindsTheToysWhereverTheyFall(int question, int seed) => LevelCheck.Run(LevelEntry.Of(question), new() { Seed = seed });

    [Fact]
    public void TheSeedDecidesExactlyHowTheToysFall()
    {
        // Lists compare element by element and floats exactly, so the slightest drift between two
        // runs with one seed fails here.
        Assert.Equal(Fall(5), Fall(5));
        Assert.NotEqual(Fall(5), Fall(6));

        static List<Vector3> Fall(int seed)
        {
            using var game = HeadlessGame.AtQuestion(706, new() { Seed = seed }).Wait(3);
            return [.. game.Level.AllInChildren<Body3D>().Select(body => body.Node.Position3D)];
        }
    }

    [Fact]
    public void AWaitingToyIsTakenBackByATouchWithoutAFailure()
    {
        using var game = Settled().Do("drag item_0_1 to hatch", "wait 1");
        var hatch = game.Level.InChildren<TableTopPairingTargetController>()!;
        var toy = game.Player.Find("item_0_1");
        Assert.True(hatch.IsItemSelectedBefore(toy));

        game.Do("tap item_0_1", "wait 2");

        Assert.False(hatch.IsItemSelectedBefore(toy));
        Assert.True(toy.Y > -3.2f, "it has slid off the hatch");
        Assert.Equal(0, game.Solve().Logged(" - Failure"));
    }

    [Fact]
    public void APairCannotBeSnatchedWhileItIsJudged()
    {
        using var game = Settled().Do("drag item_0_1 to hatch", "wait 1", "drag item_0_2 to hatch");
        var table = game.Level.InChildren<TableTopPairingGameController>()!;

        game.Do("press item_0_1");
        // The press lands while the pair is being judged, so it must pick nothing up.
        Assert.Null(table.pickedObject);

        game.Do("wait 0.7");
        // The closed lid rests at X 1.125, as the last assertion shows; 0.7 seconds later it
        // stands 2.25 further out, at 3.375.
        Assert.Equal(2.25f + 1.125f, table.RightLid.X, 0.001f);

        game.Do("release", "wait 1");
        Assert.Equal((6, LidState.Closed, 1.125f), (table.numberOfRemainingItems, table.currentLidState, table.RightLid.X));
    }

    [Fact]
    public void ToysFlungOffTheTableComeBack()
    {
        using var game = Settled();
        game.Do("drag item_0_1 by 900 0 in 0.05");
        // Three ways off the table: a very fast drag, a velocity set directly, and a position far
        // outside.
        game.Player.Find("item_1_1").Get<Body3D>()!.Velocity = new(900, 300, -700);
        game.Player.Find("item_2_1").Position3D = new(40, 0, 60);

        Assert.True(game.Wait(3).Solve().IsWon);
    }

    private static HeadlessGame Settled() => HeadlessGame.AtQuestion(705).Wait(2);
}
