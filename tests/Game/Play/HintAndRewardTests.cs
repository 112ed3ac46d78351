using Quandrix.Workbench;

namespace Quandrix.Tests;

public sealed class HintAndRewardTests
{
    [Fact]
    public void AHintIsPaidForOnce()
    {
        using var game = Playing(coins: 120);
        GameManager.Instance.ShowHint();
        GameManager.Instance.ShowHint();

        game.Wait(0.5f).Tap("CloseHint").Tap("HintButton");

        Assert.Contains("nibbling", game.Player.Find("Message").Get<Label>()!.Text);
        Assert.Equal(70, game.Restart().Profile.Coin);
    }

    [Fact]
    public void WithTooFewBrainPointsAVideoBuysTheHintOrThePoints()
    {
        using var game = Playing(coins: 49);
        Assert.False(game.IsShown("HintButton"));

        game.Tap("VideoHintButton").Wait(4).Tap("CloseHint");
        Assert.Equal(49, game.Profile.Coin);

        game.Tap("RewardOffer").Wait(4);
        Assert.Equal("99", game.Player.Find("CoinText").Get<Label>()!.Text);
        Assert.True(game.IsShown("HintButton"));
    }

    [Fact]
    public void TheSocialGiftPaysOnlyTheFirstTime()
    {
        using var game = Playing(coins: 0);

        game.Tap("SocialGift").Wait(3);
        GameManager.Instance.ShareToInstagram();

        Assert.Equal(100, game.Restart().Profile.Coin);
    }

    [Fact]
    public void TheSideOfferGivesTwoHintsAndRestsOnTheNextLevel()
    {
        using var game = HeadlessGame.Start(Profiles.AtLevel(2)).PlayLevel(1);
        var offer = Scene.Find<HintRewardSideButtonControls>()!;
        offer.ShowButton();

        game.Wait(1).Tap("SideHintButton").Wait(4);
        Assert.Equal(2, game.Profile.Hint);

        game.PlayLevel(2);
        offer.ShowButton();
        game.Wait(1);
        Assert.True(offer.rewardButton.WorldPosition.X > Screen.Width);
    }

    private static HeadlessGame Playing(int coins) => HeadlessGame.Start(Profiles.AtLevel(LevelEntry.Of(1901).MapLevel ?? 1, coins)).PlayQuestion(1901);
}
