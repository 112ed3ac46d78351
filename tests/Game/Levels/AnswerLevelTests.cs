/*
 * Plays levels that ask for an answer, driving a headless game with written moves. The outcome is
 * read from IsWon and from the number of logged failures, which tells a level that merely waits
 * for proof from one that was judged wrong. Each case opens its own game, and waits give a delayed
 * result time to show before it is checked.
 */
using Quandrix.Workbench;

namespace Quandrix.Tests;

public sealed class AnswerLevelTests
{
    [Theory]
    [InlineData(27, "drag hole to 1; tap Plus 5 times; tap Submit")]
    [InlineData(31, "tap dad 5 times; tap Plus 5 times; tap Submit")]
    [InlineData(37, "drag tail to body; wait 1; tap Plus; tap Submit")]
    [InlineData(56, "tap left 2 times; tap Plus; tap Submit")]
    [InlineData(318, "tap magnet; tap (125 -250)")]
    [InlineData(800, "tap Key7; tap Key2; tap Key9; tap Key4; tap Submit")]
    public void ARightAnswerWithoutProofOnlyAsksForIt(int question, string moves)
    {
        using var game = HeadlessGame.AtQuestion(question);

        game.Do(moves.Split("; ")).Wait(0.5f);

        Assert.True(game.IsShown("prove"));
        // The tuple is evaluated from left to right, so the failures are counted after the further
        // 3 seconds.
        Assert.Equal((false, 0), (game.Wait(3).IsWon, game.Logged(" - Failure")));
    }

    [Theory]
    [InlineData(257, "type 88 into Field; tap Submit")]
    [InlineData(324, "tap mitten; tap neighbour")]
    [InlineData(325, "tap box; wait 0.5; tap cape; tap feather; tap egg; wait 1; tap rooster")]
    public void SomeLevelsFailARightAnswerWithoutProof(int question, string moves)
    {
        using var game = HeadlessGame.AtQuestion(question);

        game.Do(moves.Split("; ")).Wait(3);

        Assert.Equal((false, 1), (game.IsWon, game.Logged(" - Failure")));
    }

    [Fact]
    public void TheBlackHoleEatsInOrderAndKeepsGrowingAfterAWrongAnswer()
    {
        using var game = HeadlessGame.AtQuestion(27);
        var hole = game.Level.Find("hole")!;

        game.Do("drag hole to 1", "wait 1");
        // 1 is refused while 0 has not been eaten, so the size stays 1. Later both are eaten, and
        // the growth of 0.7 has to include the meal before the wrong Submit.
        Assert.Equal(1, hole.Scale.X);

        game.Do("drag hole to 0", "wait 1", "tap Submit", "wait 1.5", "drag hole to 1", "wait 1");
        Assert.Equal(1.7f, hole.Scale.X);
    }

    [Fact]
    public void ABarSnapsToAFreeColumnAndBouncesOffATakenOne()
    {
        using var game = HeadlessGame.AtQuestion(13);
        var bar = game.Level.Find("v3")!;

        game.Do("drag v3 by -200 0", "wait 1");
        Assert.Equal(291, bar.X);

        game.Do("drag v3 by -540 0", "wait 1");
        // 291 - 540 = -249, which snaps to the column at -291.
        Assert.Equal(-291, bar.X);
        Assert.True(game.Do("type 95 into Field", "tap Submit").Wait(2).IsWon);
    }

    [Fact]
    public void ClearingAWrongCodeByHandKeepsTheNextDigits()
    {
        using var game = HeadlessGame.AtQuestion(322);
        var safe = game.Level.Get<Level322CellManager>()!;

        // Seven nines may log a single failure. Reset and the 1 come before the wait, so the 1
        // must still stand 1.5 seconds later, when 42033 completes the code.
        for (var i = 0; i < 7; i++) safe.SetPassword(9);
        safe.Reset();
        safe.SetPassword(1);
        game.Wait(1.5f).Do("42033".Select(digit => $"tap Key{digit}")).Wait(2);

        Assert.Equal((true, 1), (game.IsWon, game.Logged(" - Failure")));
    }
}
