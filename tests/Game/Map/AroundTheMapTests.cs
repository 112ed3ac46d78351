namespace Quandrix.Tests;

/// <summary>One player who goes through every panel around the map while the videos go one way.</summary>
public sealed class AroundTheMapTests
{
    private const string WatchVideo = "BonusLevelPanel/WatchVideo";
    private const string Decline = "BonusLevelPanel/Decline";

    [Theory]
    [InlineData(VideoFate.Watched)]
    [InlineData(VideoFate.ClosedEarly)]
    [InlineData(VideoFate.Offline)]
    public void Every_panel_leads_back_to_a_working_map(VideoFate video)
    {
        using var game = HeadlessGame.Start(Profiles.AtLevel(10, coins: 0), new()
        {
            Prepare = () => Preferences.SetFlag(AppConstants.PlayerPrefKeyWeeklyReviewEnabled, true),
        }).Wait(1);
        var watched = video == VideoFate.Watched;
        var purse = game.Purse();

        // A bonus run: the offer to go on from the best run, a skip that only a video can pay, and the second chance.
        ProfileManager.Instance.BonusUser.OpenedMovieTriviaLevel = 4;
        game.When("BonusButton").Tap("Chapter1").AskForVideo(WatchVideo, video).Wait(1);
        if (!watched) game.Tap(Decline);
        Assert.Equal(watched ? "934" : "930", game.Level.Name);
        game.When("SkipButton").Wait(0.5f).AskForVideo("ClaimSkip", video).Wait(1);
        Assert.Equal(watched ? "935" : "930", game.Level.Name);
        Miss(game).AskForVideo(WatchVideo, video).Wait(1);
        if (watched) Miss(game.Solve().Wait(2.3f));
        else game.Tap(Decline);
        BackOnAWorkingMap(game);

        game.Tap("MapShopButton").AskForVideo("ShopVideo", video).Wait(1).Tap("CloseShop");
        Assert.Equal(purse = purse.Plus(new(PrizeKind.BrainPoints, 50), watched ? 1 : 0), game.Purse());
        BackOnAWorkingMap(game);

        game.Tap("MapSettingsButton").Tap("RateButton").Wait(1).Tap("NotNow").Tap("CloseSettings");
        BackOnAWorkingMap(game);

        game.Tap("WeeklyRiddleButton").Tap("CloseRiddle");
        BackOnAWorkingMap(game);

        game.AnnounceChapter().Tap("BonusIntroContinue");
        BackOnAWorkingMap(game);

        game.OpenEpisode(501).Tap("LeaveEpisode");
        BackOnAWorkingMap(game);

        // The next day: the login bonus, then a challenge whose minute runs out.
        game.Restart(TimeSpan.FromDays(1)).When("ClaimBonus").Wait(3);
        Assert.Equal(purse = purse.Plus(new(PrizeKind.BrainPoints, 100)), game.Purse());
        BackOnAWorkingMap(game);

        game.StartChallenge().Wait(60).AskForVideo("MoreTime", video);
        if (watched) game.Tap("ExitChallenge").Tap("QuitChallenge");
        else if (video != VideoFate.Offline) game.When("GiveUp");
        BackOnAWorkingMap(game);

        // The day after, a won challenge and its second box.
        game.Pause(TimeSpan.FromDays(1)).Wait(1);
        Assert.False(game.IsShown("ClaimBonus"));
        var box = game.StartChallenge().Solve().OpenBox();
        game.Tap("BoxButton").AskForVideo("WatchButton", video);
        if (watched)
        {
            Assert.Equal(box, game.OpenBox());
            game.Tap("BoxButton");
        }
        Assert.Equal(purse = purse.Plus(box, watched ? 2 : 1), game.Purse());
        BackOnAWorkingMap(game);

        // The tenth win brings the wheel.
        game.PlayLevel(10).Solve().When("NoThanksButton").AskForVideo("SpinButton", video);
        if (watched)
        {
            var prize = game.WheelPrize();
            game.When("ClaimPrize").AskForVideo("WatchButton", video).When("ClaimPrize");
            purse = purse.Plus(prize, 2);
        }
        else if (video != VideoFate.Offline)
        {
            game.When("LeaveWheel");
        }

        Assert.Equal(purse, game.Purse());
        game.Host.IsOnline = true;
        game.AssertMapWorks();
        Assert.Equal(purse, game.Restart(killed: true).Purse());
    }

    private static HeadlessGame Miss(HeadlessGame game) => game.Do(LevelEntry.Find(game.Level.Name)!.Mistake);

    /// <summary>The map takes a level, and is reached again from it.</summary>
    private static void BackOnAWorkingMap(HeadlessGame game)
    {
        game.Host.IsOnline = true;
        game.AssertMapWorks();
        Assert.False(Settings.IsPopupActive);
        game.Tap("SettingsButton").Tap("MapButton").Wait(2);
        Assert.Equal(GameState.Map, game.State);
    }
}
