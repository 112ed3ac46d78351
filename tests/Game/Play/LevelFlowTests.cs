/*
 * Follows a level from opening to win, skip or departure, and checks that progress changes once
 * and only for the level in play. Tests keep a level's script and call it after its time, or ask
 * for levels in quick succession, to provoke late and doubled events. Results are read from the
 * game state, the profile and the count of logged lines. Debug levels go through the same steps
 * but must leave progress alone.
 */
using Quandrix.Desktop;
using Quandrix.Workbench;

namespace Quandrix.Tests;

public sealed class LevelFlowTests
{
    private const int TapQuestion = 401;

    [Fact]
    public void AFreshInstallOpensLevelOneAndItsWinSurvivesAKill()
    {
        // With no profile given, the game goes straight into a level and not to the map.
        using var game = HeadlessGame.Start();
        Assert.Equal(GameState.Playing, game.State);

        // The kill gives the game no orderly end, so the win must already be stored by then.
        var profile = game.Solve().Restart(killed: true).Profile;

        Assert.Equal((2, 2), (profile.OpenedLevel, profile.LevelIndex));
        Assert.Equal([new Level(1, LevelEntry.AtMapLevel(1).Number)], profile.PassedLevels);
        Assert.NotEqual(GameState.Playing, game.State);
    }

    [Fact]
    public void ALevelIsWonOnceAndCannotBeFailedAfterwards()
    {
        using var game = HeadlessGame.AtQuestion(TapQuestion);
        var (script, level) = (game.Level.Get<BaseCellManager>()!, game.Profile.LevelIndex);
        game.Solve();

        // Each round tries to advance, fail and win the finished level again, a second apart so
        // that it also meets the later stages of the closing screen. The index may rise by one in
        // all.
        for (var second = 0; second < 4; second++)
        {
            script.NextStep();
            script.Fail();
            GameManager.Instance.Success();
            game.Wait(1);
        }

        Assert.Equal(level + 1, game.Profile.LevelIndex);
        Assert.Equal((1, 0), (game.Logged("): Success"), game.Logged(" - Failure")));
    }

    [Fact]
    public void ALevelThatWasLeftOrOnlyPreloadedHasNoSay()
    {
        using var game = HeadlessGame.AtQuestion(TapQuestion);
        var left = game.Level.Get<BaseCellManager>()!;
        var wentOn = false;
        // The delayed action is due after one second, but the level is left first; two seconds
        // later it must still not have run.
        left.After(1, () => wentOn = true);
        GameManager.Instance.ReturnToMapFromSettings();
        game.Wait(2);
        Assert.False(wentOn);

        GameManager.Instance.SetActiveLevel(1);
        game.Wait(1);
        // The preloaded level is not active yet, so its script is found only with inactive nodes
        // included. A success reported there must not count.
        GameManager.Instance.levelContainer.InChildren<BaseCellManager>(includeInactive: true)!.Succeed();
        game.PlayLevel(1);
        // The script of the level left earlier reports both outcomes while another level is in
        // play; neither may touch it.
        left.Succeed();
        left.Fail();

        Assert.False(game.Wait(3).IsWon);
        Assert.Equal(0, game.Logged(" - Failure"));
    }

    [Fact]
    public void OnlyTheLatestChoiceIsLoaded()
    {
        using var game = HeadlessGame.Start(Profiles.AtLevel(3));
        // Level 1 is requested and then replaced by level 2 with no wait between, so the first
        // request must end without adding a level to the container.
        GameManager.Instance.SetActiveLevel(1);
        GameManager.Instance.GetLevel();

        game.PlayLevel(2);

        Assert.Same(game.Level, Assert.Single(GameManager.Instance.levelContainer.Children));
        Assert.Equal(1, game.Logged("Level has been get successfully."));
    }

    [Fact]
    public void ASkipNeedsTheWholeVideoAndALaterWinOpensNothingMore()
    {
        using var game = HeadlessGame.Start(Profiles.AtLevel(2));
        // The video is closed early, so the level goes on and level 3 stays locked.
        game.PlayLevel(2).Tap("SkipButton").Tap("CloseVideo").Wait(4);
        Assert.Equal((GameState.Playing, 2), (game.State, game.Profile.OpenedLevel));

        game.Tap("SkipButton").Wait(4);
        Assert.Equal((GameState.Map, 3), (game.State, game.Profile.OpenedLevel));
        Assert.Equal(2, Assert.Single(game.Profile.SkippedLevels).LN);

        // Winning the skipped level moves it from the skipped list to the passed one, beside level
        // 1. Level 3 was opened by the skip, so nothing further opens.
        var profile = game.PlayLevel(2).Solve().Profile;
        Assert.Equal((3, 3, 2, 0), (profile.OpenedLevel, profile.LevelIndex, profile.PassedLevels.Count, profile.SkippedLevels.Count));
    }

    [Fact]
    public void ADebugLevelChangesNoProgressAndEndsWithItsPlayOrItsRun()
    {
        using var game = HeadlessGame.Start(Profiles.AtLevel(2));
        ProfileManager.Instance.OpenSpecificLevelForDebug(TapQuestion);
        // A skip that is fully watched ends the debug level and clears its flag, but records no
        // skipped level.
        game.Wait(1).Tap("SkipButton").Wait(4);
        Assert.Equal((2, 0), (game.Profile.LevelIndex, game.Profile.SkippedLevels.Count));
        Assert.Equal(0, Preferences.GetInt(AppConstants.IsDebugLevel));

        ProfileManager.Instance.OpenSpecificLevelForDebug(TapQuestion);
        Assert.Equal(2, game.Wait(1).Solve().Profile.LevelIndex);
        // The game is paused and then killed with the debug level won but not left; in the next
        // run level 2 must count as an ordinary level again.
        game.Runtime.Pause(true);

        Assert.Equal(3, game.Restart(killed: true).PlayLevel(2).Solve().Profile.OpenedLevel);
    }

    [Fact]
    public void ALevelAskedForAtTheStartOpensAfterTheLoginBonus()
    {
        // The last reward is dated a day back so that the login bonus is due and stands in the way
        // of the requested level.
        using var game = DailyPlayer.OnMap(prepare: () => StoredTime.Write(DailyRewards.LastRewardTimeKey, Clock.Now.AddDays(-1)));

        LevelShortcut.Arm(TapQuestion);
        game.Wait(2).When("ClaimBonus").Wait(5);

        Assert.Equal((GameState.Playing, $"{TapQuestion}"), (game.State, game.Level.Name));
    }

    [Theory]
    [InlineData("SettingsButton")]
    [InlineData("ShopButton")]
    [InlineData("GiftIcoRewarded")]
    [InlineData("GiftIcoInsta")]
    [InlineData("BrainImage")]
    public void ALevelsPieceLaidOverAScreenElementIsTheOneGrabbed(string tag)
    {
        using var game = HeadlessGame.AtQuestion(TapQuestion);
        var element = Scene.FindByTag(tag)!;
        // The copy has the element's size, place and picture, so the drag starts where both could
        // take it. It ends on the snail only if the level's piece was grabbed.
        var copy = new Node("copy", game.Level) { Size = element.Size, WorldPosition = element.WorldPosition };
        copy.Add(new Canvas { SortingOrder = 25 });
        copy.Add(new Image { Sprite = element.Get<Image>()!.Sprite });
        copy.Add<Drag>();

        game.Player.Drag("copy", "snail");

        Assert.True(game.Player.Find("snail").Contains(copy.WorldPosition));
    }

    [Fact]
    public void AMissingLevelLeadsBackToTheMapWithAWarning()
    {
        using var game = HeadlessGame.AtQuestion(TapQuestion).Expect("There is no content '99999'");

        ProfileManager.Instance.OpenSpecificLevelForDebug(99999);
        game.Wait(1.5f).Tap("CloseWarning");

        Assert.Equal(GameState.Map, game.State);
        // The debug flag must be cleared although the level never opened, or it would still be set
        // for the next one.
        Assert.Equal(0, Preferences.GetInt(AppConstants.IsDebugLevel));
    }
}
