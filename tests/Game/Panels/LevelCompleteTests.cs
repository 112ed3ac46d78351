/*
 * Plays levels to their end in a HeadlessGame and checks the screen that follows: claim, gift,
 * rating and promotion. Most tests go through Win, which waits for ClaimButton, and then read
 * labels and the profile. Restart separates what was stored from what was only shown. The
 * promotion tests turn their switch on in Prepare and alter the files in DataFolder before the
 * win.
 */
using System.Text.RegularExpressions;
namespace Quandrix.Tests;

public sealed class LevelCompleteTests
{
    [Theory]
    [InlineData(Video.Watched, 100)]
    [InlineData(Video.ClosedEarly, 50)]
    [InlineData(Video.Unavailable, 50)]
    [InlineData(Video.Offline, 50)]
    public void The_claim_pays_only_for_a_watched_video_and_next_leads_to_the_map(Video video, int coins)
    {
        // The profile starts with 50 coins, so a watched video makes 100 and the three other
        // outcomes leave 50.
        using var game = HeadlessGame.Start(Profiles.AtLevel(2)).Win(2);
        Assert.Equal("40%", game.TextOf("Percent"));

        game.Watch("ClaimButton", video);
        Assert.Equal($"{coins}", game.TextOf("WinCounter/BrainCount"));
        // The claim button goes away only when it has paid; after any other outcome it is still
        // there.
        Assert.Equal(video != Video.Watched, game.IsShown("ClaimButton"));

        game.DoubleClick("NextButton");
        Assert.Equal(GameState.Map, game.State);
        Assert.False(game.IsShown("Congratulation"));
        Assert.Equal(coins, game.Restart().Profile.Coin);
    }

    [Theory]
    [InlineData(5, 1, new[] { 50 })]
    [InlineData(10, 1, new[] { 50, 75, 100 })]
    [InlineData(10, 2, new[] { 50, 75, 100 })]
    public void A_gift_pays_what_its_labels_say_and_only_once(int level, int seed, int[] amounts)
    {
        // Starting from zero coins makes the purse equal to the gift alone, so it can be compared
        // with the label.
        using var game = HeadlessGame.Start(Profiles.AtLevel(level, coins: 0), new() { Seed = seed }).Win(level);
        var promised = game.TextOf("GiftAmount/Amount");
        Assert.True(game.IsShown("NoThanksButton"));
        Assert.False(game.IsShown("NextButton"));

        // If the second click paid too, a gift of 75 would leave 150 in the purse and no longer
        // match "+75".
        game.DoubleClick("ClaimButton").Do("wait for FlyingReward");
        Assert.Equal(promised, game.TextOf("FlyingReward/Amount"));
        game.Wait(4);
        Assert.Equal(promised, $"+{game.Profile.Coin}");
        Assert.Contains(game.Profile.Coin, amounts);
        Assert.True(game.IsShown("NextButton"));

        // The same level is won again after a kill: the bar is still full, but the gift must not
        // come back.
        game.Restart(killed: true).Win(level);
        Assert.Equal("100%", game.TextOf("Percent"));
        Assert.True(game.IsShown("NextButton"));
        Assert.False(game.IsShown("GiftAmount"));
    }

    /// <summary>
    /// The percentages fit 20% for each level passed in a group of five: at level 12 eleven are
    /// passed, one beyond ten, which gives 20%; at level 16 fifteen are passed, which gives 0%.
    /// </summary>
    [Theory]
    [InlineData(1, "0%")]
    [InlineData(12, "20%")]
    [InlineData(16, "0%")]
    public void A_level_opened_for_testing_shows_the_maps_progress_and_offers_no_gift(int level, string percent)
    {
        using var game = HeadlessGame.Start(Profiles.AtLevel(level));
        ProfileManager.Instance.OpenSpecificLevelForDebug(403);
        // Win would wait for ClaimButton, so the level is solved directly and the wait is for
        // NextButton.
        game.Wait(1).Solve().Do("wait for NextButton");

        Assert.Equal(percent, game.TextOf("Percent"));
        Assert.False(game.IsShown("NoThanksButton") || game.IsShown("GiftAmount"));
    }

    [Fact]
    public void Closing_the_game_just_after_the_video_keeps_the_reward()
    {
        using var game = HeadlessGame.Start(Profiles.AtLevel(1)).Win(1).Tap("ClaimButton").Do("wait for FlyingReward");
        // The purse still reads 50 while the reward flies, yet the restart must find 100, so the
        // payment cannot depend on the flight being finished.
        Assert.Equal(50, game.Profile.Coin);
        Assert.Equal(100, game.Restart().Profile.Coin);
    }

    [Fact]
    public void A_level_is_rated_once()
    {
        using var game = HeadlessGame.Start(Profiles.AtLevel(1)).Win(1).Tap("ThumbsUp");
        Assert.False(game.IsShown("ThumbsDown"));
        Assert.False(game.Restart().Win(1).IsShown("ThumbsUp"));
    }

    [Theory]
    [InlineData("", "promotion")]
    [InlineData("pictures", "promotion picture")]
    [InlineData("record", nameof(System.Runtime.Serialization.SerializationException))]
    public void A_promotion_shows_only_when_it_is_whole(string damaged, string complaint)
    {
        var shown = damaged == "";
        using var game = HeadlessGame.Start(Profiles.AtLevel(3), new() { Prepare = () => Settings.CrossPromoEnabled = true });
        if (damaged == "pictures") Directory.Delete(Path.Combine(game.DataFolder, AppConstants.FolderCrossPromo), recursive: true);
        if (damaged == "record") File.WriteAllText(Path.Combine(game.DataFolder, AppConstants.LocalFileCrossPromo), "torn");
        // The undamaged row also passes a complaint here and then asserts that none was logged, so
        // Expect permits an error without demanding it.
        game.Expect(complaint).Win(3);

        Assert.Equal((shown, shown, !shown), (game.IsShown("SmallPromotion"), game.IsShown("TryPromotedGame"), game.IsShown("GiftBar")));
        Assert.Equal(!shown, game.Host.Errors.Any(error => error.Contains(complaint)));
        Assert.Equal(GameState.Map, game.Tap("NextButton").State);
    }

    [Fact]
    public void A_promoted_game_without_small_pictures_shows_the_large_promotion_alone()
    {
        using var game = HeadlessGame.Start(Profiles.AtLevel(3), new() { Prepare = () => Settings.CrossPromoEnabled = true });
        var file = Path.Combine(game.DataFolder, AppConstants.LocalFileCrossPromo);
        var record = DataFile.Unwrap(File.ReadAllBytes(file));
        // The record is unwrapped, changed as text and wrapped again, so that it still loads as a
        // whole file. The pattern ends at the first closing bracket, which is enough only while
        // the list holds no brackets of its own.
        File.WriteAllBytes(file, DataFile.Wrap(Regex.Replace(record, "\"SmallImages\":\\[[^\\]]*\\]", "\"SmallImages\":[]")));
        game.Win(3);

        Assert.Equal((false, true), (game.IsShown("SmallPromotion"), game.IsShown("TryPromotedGame")));
        Assert.Equal(GameState.Map, game.Tap("NextButton").State);
    }
}
