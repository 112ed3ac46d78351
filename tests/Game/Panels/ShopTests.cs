/*
 * Checks the shop and the skip offer opened from a level: that they open once, pay only for a
 * watched video and can be closed. Watch sets the outcome of each video. Payments are compared
 * both on the popup's label and in the profile.
 */
namespace Quandrix.Tests;

public sealed class ShopTests
{
    [Fact]
    public void Two_clicks_before_the_shop_has_loaded_open_one_shop()
    {
        using var game = HeadlessGame.Start(Profiles.AtLevel(1)).PlayLevel(1);
        var button = game.Player.Find("ShopButton").WorldCentre;
        // The touches are sent directly, with no wait between them, so the second click comes
        // before the shop has loaded.
        for (var click = 0; click < 2; click++)
        {
            Touches.Down(1, button);
            Touches.Up(1, button);
        }

        // Had two shops opened, closing one would leave the other's CloseShop in view.
        Assert.False(game.Wait(1).Tap("CloseShop").IsShown("CloseShop"));
    }

    [Theory]
    [InlineData(Video.Watched, 100)]
    [InlineData(Video.ClosedEarly, 0)]
    [InlineData(Video.Unavailable, 0)]
    [InlineData(Video.Offline, 0)]
    public void The_shop_pays_for_each_watched_video_and_can_be_left(Video video, int coins)
    {
        using var game = HeadlessGame.Start(Profiles.AtLevel(1, coins: 0)).PlayLevel(1).DoubleClick("ShopButton");
        // Two videos at 50 each make 100 from an empty purse, and the prices are opened in between
        // to show that they do not stop the second payment.
        game.Watch("ShopVideo", video).Tap("ShowPrices").Wait(0.2f).Watch("ShopVideo", video).Wait(2);
        Assert.Equal($"{coins}", game.TextOf("ShopPopup/BrainCount"));

        game.Tap("CloseShop");
        Assert.Equal(coins, game.Profile.Coin);
        Assert.Equal(coins > 0, game.IsShown("HintButton"));
        game.Solve();
    }

    [Fact]
    public void A_full_purse_stays_full()
    {
        // The purse is 10 short of the largest int, so adding 50 would overflow; it must stop at
        // int.MaxValue.
        using var game = HeadlessGame.Start(Profiles.AtLevel(1, coins: int.MaxValue - 10)).PlayLevel(1).DoubleClick("ShopButton");
        game.Watch("ShopVideo", Video.Watched).Wait(2);

        Assert.Equal($"{int.MaxValue}", game.TextOf("ShopPopup/BrainCount"));
        Assert.Equal(int.MaxValue, game.Profile.Coin);
    }

    [Theory]
    [InlineData(Video.Watched)]
    [InlineData(Video.ClosedEarly)]
    [InlineData(Video.Unavailable)]
    [InlineData(Video.Offline)]
    [InlineData(null)]
    public void The_skip_offer_always_answers_exactly_once(Video? video)
    {
        using var game = HeadlessGame.Start(Profiles.AtLevel(1)).PlayLevel(1);
        var answers = new List<bool>();
        // Each answer is appended to the list, so a missing or repeated one fails the comparison
        // as surely as a wrong one.
        PopupManager.Instance.ShowHintSkipShopPopupPanel(AppConstants.GetMoreCoinFromSkip, answers.Add);
        game.Wait(0.5f);

        // A null outcome means refusing the offer, with two clicks to show that the second gives
        // no further answer.
        if (video is { } outcome) game.Watch("ClaimSkip", outcome);
        else game.DoubleClick("NoThanks");

        Assert.Equal([video == Video.Watched], answers);
        Assert.False(game.IsShown("ClaimSkip"));
    }
}
