/*
 * Plays single questions in a HeadlessGame with scripted gestures and checks results that a
 * straight solution would not reach. Each test opens its own game at a question number, feeds it
 * gesture strings through Do, lets game time pass with Wait, and then reads the win flag, the log,
 * the last sound or the state of a node. Steps within one test share that game, so a later step
 * starts from whatever the earlier one left behind.
 */
namespace Quandrix.Tests;

/// <summary>What the solutions of the pinch, twist and position levels do not show: near misses and other orders.</summary>
public sealed class GestureLevelTests
{
    /// <summary>
    /// Each row holds a question, a script that must fall short and the moves that must then finish
    /// it. For question 315 the same comb moves recur in other orders, with a different one left to
    /// the end each time.
    /// </summary>
    [Theory]
    [InlineData(55, "wheel voice 13", "wheel voice 1")]
    [InlineData(89, "pinch star 8", "wheel star -3")]
    [InlineData(275, "pinch duck 0.3; pinch grandpa 0.3; pinch crocodile 0.45", "pinch crocodile 0.8")]
    [InlineData(315, "drag comb to gap; pinch comb 2.2; twist comb -75", "twist comb -370")]
    [InlineData(315, "drag comb to gap; drag comb to (0 400); pinch comb 2.2; twist comb -90", "drag comb to gap")]
    [InlineData(315, "drag comb to gap; twist comb 90", "pinch comb 2.2")]
    [InlineData(358, "drag saver to big-place; wait 0.5; drag table to big-place", "drag saver to small-place")]
    [InlineData(736, "drag cone to (100 0); wait 0.5; tap cord; drag cone to (-400 0)", "drag cone to (100 0)")]
    [InlineData(808, "wheel stretch 22", "drag snack to saturn")]
    [InlineData(811, "drag bottle to hands; wait 0.5; twist bottle -73; swipe bottle left", "twist bottle 175; swipe bottle left")]
    [InlineData(1043, "twist sketch 165; tap boy", "twist sketch 10; tap boy")]
    [InlineData(1044, "roll left; wait 1; tap tom", "roll left; wait 2; tap tom")]
    [InlineData(1045, "drag rabbit by -600 0; wait 0.4; drag dog by -650 0; wait 0.4; drag mouse by -330 0; wait 0.4; tap bell", "drag mouse by 330 0; tap bell")]
    public void A_near_miss_does_not_win_and_can_be_put_right(int question, string nearMiss, string remedy)
    {
        using var game = HeadlessGame.AtQuestion(question);

        // The script is cut at semicolons into single gestures, and the five seconds give a late
        // win time to show itself.
        Assert.False(game.Do(nearMiss.Split(';')).Wait(5).IsWon);
        // The remedy is played on in the same game with no retry, so it passes only if the near
        // miss left the level winnable.
        Assert.True(game.Do(remedy.Split(';')).Wait(4.5f).IsWon);
    }

    [Theory]
    [InlineData(416, "hedgehog", "tap")]
    [InlineData(25, "cloud", "tap")]
    [InlineData(266, "glass", "knock")]
    [InlineData(801, "paper", "rustle")]
    public void A_tap_on_what_can_be_moved_or_prodded_is_answered(int question, string piece, string sound)
    {
        using var game = HeadlessGame.AtQuestion(question);

        game.Do($"tap {piece}", "wait 0.3");

        // The last entry is the newest sound, so anything played after the answer within the 0.3
        // seconds would fail the row.
        Assert.Equal(sound, Mixer.Played[^1]);
    }

    [Fact]
    public void Mia_counts_aloud_peeks_at_a_hundred_and_counts_again()
    {
        using var game = HeadlessGame.AtQuestion(25);
        var said = game.Read("counting/Words");

        Assert.NotEqual(said, game.Wait(3).Read("counting/Words"));
        // The waits add up: no failure may be logged 19 seconds in, but one must be there by 22
        // seconds.
        Assert.Equal(0, game.Wait(16).Logged(" - Failure"));
        Assert.Equal(1, game.Wait(3).Logged(" - Failure"));
        // Solving after the logged failure shows that the count starts over instead of ending the
        // level.
        Assert.True(game.Wait(3).Solve().IsWon);
    }

    [Fact]
    public void A_held_trader_opens_a_gap_and_takes_the_place_of_the_one_it_is_dropped_on()
    {
        using var game = HeadlessGame.AtQuestion(1045);
        var (monkey, rabbit) = (game.Level.Find("monkey")!, game.Level.Find("rabbit")!);

        // The rabbit is moved but not released, so the gap is seen while it is still held.
        game.Do("press rabbit", "move by -510 0 in 0.1", "wait 0.5");
        Assert.Equal(-130, monkey.X, 1);

        game.Do("release", "wait 0.5");
        // The monkey keeps the place it moved to during the hold, and the rabbit settles at -390
        // only after the release.
        Assert.Equal((-390, -130), (MathF.Round(rabbit.X), MathF.Round(monkey.X)));
        Assert.True(game.Do("drag dog by -520 0 in 0.1", "wait 0.5", "tap bell").Wait(5).IsWon);
    }

    [Theory]
    [InlineData("left", 1, 0, FillMethod.Horizontal, 1)]
    [InlineData("right", -1, 0, FillMethod.Horizontal, 0)]
    [InlineData("top", 0, -1, FillMethod.Vertical, 0)]
    [InlineData("bottom", 0, 1, FillMethod.Vertical, 1)]
    public void The_film_peels_from_each_tab_and_sticks_back_unless_pulled_right_off(string edge, int x, int y, FillMethod method, int origin)
    {
        using var game = HeadlessGame.AtQuestion(338);
        var film = game.Level.Find("film")!.Get<Image>()!;

        // The signs of x and y point from the tab across the film, so one row serves both pulls:
        // the top tab moves by 0 -350 here and by 0 -640 below.
        game.Do($"press {edge}/tab", $"move by {x * 350} {y * 350}");
        Assert.Equal((method, origin), (film.FillMethod, film.FillOrigin));
        Assert.InRange(film.FillAmount, 0.4f, 0.65f);

        game.Do("release", "wait 0.7");
        // A pull of 350 leaves about half the film showing, and letting go there must bring the
        // whole of it back.
        Assert.Equal(1, film.FillAmount, 0.001);
        Assert.True(game.Do($"drag {edge}/tab by {x * 780} {y * 640}").Wait(2).IsWon);
    }
}
