/*
 * Drives the debug panel and the screens behind it in a headless game, checking what they change,
 * what they must leave alone and how the player gets back. StartOnPanel starts at level 7 with the
 * debug option and hands over to OpenPanel, which sends the debug key and waits. Tests that need
 * other options start the game themselves and call OpenPanel later. The channel test also puts a
 * Wiretap between the game and its native activity, to record each message and query and pass it
 * on.
 */
using Quandrix.ChannelSDK;

namespace Quandrix.Tests;

public class DebugPanelTests
{
    [Fact]
    public void WithoutTheOptionTheKeyDoesNothing()
    {
        using var game = HeadlessGame.Start(Profiles.AtLevel(7));
        // OpenPanel only sends the key and waits, so it serves here as well to show that nothing
        // opens.
        Assert.False(OpenPanel(game).IsShown("CloseDebug"));
    }

    [Fact]
    public void TheOptionsChangeTheSavedProfile()
    {
        using var game = StartOnPanel(coins: 730);
        // The restart makes the assertions read what was saved, not what was still in memory.
        game.Tap("Set500Coins").Tap("OpenAllLevels").Restart();
        Assert.Equal((500, LevelEntry.MapLength), (game.Profile.Coin, game.Profile.PassedLevels.Count));

        OpenPanel(game).Tap("ClearCoins").Tap("ClearAllLevels").Restart();
        Assert.Equal((0, 1), (game.Profile.Coin, game.Profile.OpenedLevel));

        OpenPanel(game).Tap("ClearPreferences");
        Assert.True(game.Host.HasQuit);
        Assert.False(Settings.IsFirstLevelPlayed);
    }

    [Fact]
    public void AQuestionOpensCleanlyEvenOverAnotherPanel()
    {
        using var game = HeadlessGame.Start(Profiles.AtLevel(7), new() { Debug = true });
        game.PlayLevel(7).Tap("ShopButton");
        OpenPanel(game).Do("type 44 into QuestionField", "enter", "wait 1").Solve();
        // Solving question 44 from the panel is no step on the map, so the opened level stays 7.
        Assert.Equal(("44", 7), (game.Level.Name, game.Profile.OpenedLevel));
    }

    [Theory]
    [InlineData("OpenTestCanvas", "LeaveTest")]
    [InlineData("OpenTestScenes ToAds ToExamples ToGift", "LeaveTest")]
    [InlineData("OpenEpisode2", "LeaveEpisode")]
    [InlineData("OpenDesigner PreviousQuestion", "LeaveDesigner")]
    [InlineData("OpenDesigner SettingsButton", "MapButton")]
    public void EveryScreenLeadsBackToAGameThatGoesOn(string wayIn, string wayOut)
    {
        using var game = StartOnPanel();
        // The buttons are tapped in the order given, so each one must be on the screen its
        // predecessor leads to.
        foreach (var button in wayIn.Split(' ')) game.Tap(button);
        game.Tap(wayOut).ReachMainScene().Wait(2);
        Assert.Equal(GameState.Map, game.State);
        // An ordinary win must still move level 7 to 8 and survive a restart, which shows that the
        // visited screen left no state behind.
        Assert.Equal(8, game.PlayLevel(7).Solve().Restart().Profile.OpenedLevel);
    }

    [Fact]
    public void TheDesignerPlaysALevelAgainAndAgainAndKeepsNothing()
    {
        using var game = StartOnPanel(coins: 120);
        // In the designer the key hides the bar, and the next key press brings it back for typing.
        Assert.False(game.Tap("OpenDesigner").Do("debug key").IsShown("DesignerBar"));

        game.Do("debug key", "type 44 into QuestionField", "enter", "wait 0.5").Tap("HintButton").Tap("CloseHint").Solve().Wait(2.5f);
        // The hint takes 50 of the 120 coins, but solving does not count as a win, so the level
        // can be played again.
        Assert.Equal((GameState.LevelDesign, false, 70), (game.State, game.IsWon, game.Profile.Coin));

        game.Solve().Tap("LeaveDesigner").ReachMainScene();
        // Leaving gives the coins back: the 70 seen inside the designer was never the saved
        // amount.
        Assert.Equal((120, 7), (game.Profile.Coin, game.Profile.OpenedLevel));
    }

    [Fact]
    public void TheTestCanvasMakesEveryRequestOfTheChannel()
    {
        Wiretap wire = null!;
        using var game = HeadlessGame.Start(Profiles.AtLevel(7), new()
        {
            Debug = true,
            PartnerAds = true,
            Prepare = () => ((HeadlessHost)Runtime.Host).Activity = wire = new(Runtime.Host.Activity!),
        });
        game.Expect("账号成功").Expect("Account ");
        OpenPanel(game).Tap("OpenTestCanvas");
        // The start has already made requests of its own; without clearing them, a button that
        // does nothing could go unnoticed.
        wire.Messages.Clear();
        wire.Queries.Clear();

        void Press(string button, string? reply = null)
        {
            // Only entries logged after this tap are searched, so an equal reply from an earlier
            // button cannot pass for this one.
            var before = game.Host.Entries.Count;
            game.Tap(button);
            if (reply is not null) Assert.Contains(game.Host.Entries.Skip(before), entry => entry.Text == reply);
        }

        Press("LogOut", "Account logout succeeded");
        Press("LogIn", "登录成功！");
        Press("SwitchAccount", "Account switching succeeded");
        Press("GiftCode", "道具下放失败");
        // SetArchive has to come before GetArchive, which expects the stored text back, and
        // ClearArchive then leaves the same reply without it.
        foreach (var button in "Forum MoreGames ExitFlag OtherTab SetArchive".Split(' ')) Press(button);
        Press("GetArchive", "archived data存档的游戏数据/Game data to be archived");
        Press("ClearArchive", "archived data");
        Press("QueryData", "URL address:：");
        Press("BlockedWords", "Query results：True      Include sensitive words：False");
        foreach (var button in "CustomEvent ValueEvent RegisterEvent ChannelValue Splash AdsTab InterstitialFlag VideoFlag BigNativeFlag CheckBigNative".Split(' ')) Press(button);

        foreach (var ad in new[] { "Banner", "BigNative" })
        {
            Assert.True(game.Tap("Show" + ad).IsShown(ad));
            Assert.False(game.Tap("Hide" + ad).IsShown(ad));
        }

        Assert.Equal(1, game.Tap("ShowVideo").Wait(3).Logged("激励视频播放成功"));
        game.Tap("ShowInterstitial").Tap("CloseAd").Tap("LoginTab").Tap("ExitGame").Tap("LeaveGame");
        Assert.True(game.Host.HasQuit);
        Assert.EndsWith("> Exit the game", Scene.Find<LogView>()!.Node.Get<Label>()!.Text);

        // Each request of the interface is one query or one distinct message.
        var requests = typeof(ChannelSDKInterface).GetMethods().Where(method => method.IsAbstract).ToLookup(method => method.ReturnType == typeof(void));
        // Methods that return a value are known by name. Both sides are sorted because a set has
        // no order to rely on.
        Assert.Equal(requests[false].Select(method => method.Name).Order(), wire.Queries.Order());
        // Void methods arrive as a number and a text, without their own name, so only the count
        // can be compared. Two methods sending the same pair would merge in the set and fail this.
        Assert.Equal(requests[true].Count(), wire.Messages.Count);
        Assert.Contains((SendAndroid.UmCustomEvent, "Coin 100"), wire.Messages);
    }

    private static HeadlessGame StartOnPanel(int coins = 50) => OpenPanel(HeadlessGame.Start(Profiles.AtLevel(7, coins), new() { Debug = true }));

    private static HeadlessGame OpenPanel(HeadlessGame game) => game.Do("debug key", "wait 0.5");

    /// <summary>
    /// Stands in for the activity it wraps and returns its answers unchanged, so the game behaves
    /// the same while being recorded. SecureSetting is passed on without a record and is not part
    /// of the counts.
    /// </summary>
    private sealed class Wiretap(INativeActivity standIn) : INativeActivity
    {
        public HashSet<(int Type, string Text)> Messages { get; } = [];
        public HashSet<string> Queries { get; } = [];

        public void Call(string method, int type, string text)
        {
            Messages.Add((type, text));
            standIn.Call(method, type, text);
        }

        public T Query<T>(string method)
        {
            Queries.Add(method);
            return standIn.Query<T>(method);
        }

        public string? SecureSetting(string name) => standIn.SecureSetting(name);
    }
}
