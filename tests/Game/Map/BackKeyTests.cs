/*
 * Checks what the back key does on the map, in a level, on the win panels and on the lucky wheel.
 * A test starts a game from a profile at a chosen level, brings up a screen by taps, presses Back
 * and looks at the game state, the visible windows or the purse. Waits between presses matter,
 * because windows need time to open and close.
 */
namespace Quandrix.Tests;

public sealed class BackKeyTests
{
    [Fact]
    public void On_the_map_it_closes_what_is_open_and_then_asks_before_the_game_is_left()
    {
        using var game = OnMap(12);

        // The first Back closes the level window, the second brings up the exit question and the
        // third only takes that question away. Quitting needs the LeaveGame button.
        game.Tap("Level12").Player.WaitFor("LevelWindow").Back().Wait(0.5f);
        Assert.False(game.IsShown("LevelWindow") || game.IsShown("ExitQuestion"));

        game.Player.Back().WaitFor("ExitQuestion").Back().Wait(0.5f);
        Assert.False(game.IsShown("ExitQuestion") || game.Host.HasQuit);
        game.Player.Back().WaitFor("ExitQuestion");
        Assert.True(game.Tap("LeaveGame").Host.HasQuit);
    }

    [Fact]
    public void On_the_level_complete_panel_it_goes_on_as_next_does()
    {
        using var game = OnMap(3);

        game.PlayLevel(3).Solve().Player.WaitFor("NextButton").Wait(1).Back().WaitUntil(() => game.State == GameState.Map, 5);
        Assert.Equal(4, game.Profile.OpenedLevel);
        Assert.False(game.IsShown("ExitQuestion"));
    }

    [Fact]
    public void On_a_level_or_a_trivia_question_it_leads_back_to_the_map_but_not_from_a_win()
    {
        using var game = OnMap(10);

        game.When("BonusButton").Tap("Chapter2").Wait(1).Player.Back().WaitUntil(() => game.State == GameState.Map, 5);
        game.PlayLevel(10).Wait(1).Player.Back().WaitUntil(() => game.State == GameState.Map, 5);
        Assert.False(game.IsShown("ExitQuestion"));

        // Back comes as soon as play has ended, before a button is shown. The win must still
        // count, so level 11 is open afterwards.
        game.PlayLevel(10).Solve().Player.WaitUntil(() => game.State != GameState.Playing, 10).Back()
            .WaitUntil(() => game.IsShown("NextButton") || game.IsShown("NoThanksButton"), 10);
        Assert.Equal(11, game.Profile.OpenedLevel);
    }

    [Fact]
    public void On_the_lucky_wheel_it_waits_for_the_spin_and_then_claims()
    {
        using var game = HeadlessGame.Start(Profiles.AtLevel(10), new() { Prepare = () => Preferences.SetInt(AppConstants.PlayerPrefKeyLuckyWheelBonus, 1) });
        game.PlayLevel(10).Solve().When("NoThanksButton").Do("wait for SpinButton", "wait 4").Player.Back().Wait(0.5f);
        Assert.True(game.IsShown("SpinButton") && !game.IsShown("ExitQuestion"));

        var purse = game.Purse();
        // Two presses during the spin must neither leave the wheel nor pay anything; the purse
        // grows only with the later Back, and by one prize.
        game.Tap("SpinButton").Player.Back().Wait(1).Back();
        var prize = game.WheelPrize();
        Assert.Equal(purse, game.Purse());
        game.Player.Back().Wait(1);
        Assert.Equal(purse.Plus(prize), game.Purse());
    }

    private static HeadlessGame OnMap(int level) => HeadlessGame.Start(Profiles.AtLevel(level)).Wait(1);
}
