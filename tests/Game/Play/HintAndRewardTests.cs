/*
 * Checks what hints cost and what gifts and the side offer give during a level. Playing starts a
 * question with a chosen purse, and a hint costs 50, so the starting amounts decide which button
 * is offered. Some tests call GameManager directly to repeat a request that the screen would no
 * longer allow. Restart shows what was really stored.
 */
using Quandrix.Workbench;

namespace Quandrix.Tests;

public sealed class HintAndRewardTests
{
    [Fact]
    public void AHintIsPaidForOnce()
    {
        using var game = Playing(coins: 120);
        // Two direct calls and a later tap ask for the same hint, yet only 50 of the 120 coins may
        // go, which leaves 70.
        GameManager.Instance.ShowHint();
        GameManager.Instance.ShowHint();

        game.Wait(0.5f).Tap("CloseHint").Tap("HintButton");

        Assert.Equal(Translations.Get("Hint401", ""), game.Player.Find("Message").Get<Label>()!.Text);
        Assert.Equal(70, game.Restart().Profile.Coin);
    }

    /// <summary>
    /// A hint of this kind is handed to OnCustomHint and is charged each time: 120 falls to 70 and
    /// then 20. The third tap cannot be paid for, so only two hints arrive and the video button
    /// takes over.
    /// </summary>
    [Fact]
    public void AHintShownInTheSceneOpensNoPopupAndCostsEachTime()
    {
        using var game = Playing(coins: 120, question: 419);
        var hints = new List<string>();
        PopupManager.OnCustomHint += hints.Add;

        game.Tap("HintButton").Tap("HintButton").Tap("HintButton");

        Assert.Equal(["hidden", "hidden"], hints);
        Assert.Equal(20, game.Profile.Coin);
        Assert.False(game.IsShown("CloseHint"));
        Assert.True(game.IsShown("VideoHintButton"));
    }

    [Fact]
    public void WithTooFewBrainPointsAVideoBuysTheHintOrThePoints()
    {
        // One coin below the price is enough to hide the paid button.
        using var game = Playing(coins: 49);
        Assert.False(game.IsShown("HintButton"));

        // This video pays for the hint itself, so the purse stays at 49; the reward offer then
        // adds 50 and makes 99.
        game.Tap("VideoHintButton").Wait(4).Tap("CloseHint");
        Assert.Equal(49, game.Profile.Coin);

        game.Tap("RewardOffer").Wait(4);
        Assert.Equal("99", game.Player.Find("CoinText").Get<Label>()!.Text);
        Assert.True(game.IsShown("HintButton"));
    }

    [Fact]
    public void WithoutAnAddressTheSocialGiftPaysNothing()
    {
        using var game = Playing(coins: 0);

        game.Tap("SocialGift").Wait(3);
        Assert.Equal(0, game.Profile.Coin);
        Assert.Contains(Links.NoAddressNotice, game.Host.Notices);
    }

    [Fact]
    public void TheSocialGiftPaysOnlyTheFirstTime()
    {
        using var game = HeadlessGame.Start(Profiles.AtLevel(1, coins: 0), new() { Prepare = () => Addresses.Current.AppInstagramUrl = "https://social.example/quandrix" })
            .PlayQuestion(401);

        game.Tap("SocialGift").Wait(3);
        // The gift is asked for again past its button, and the purse must still hold only the
        // first 100.
        GameManager.Instance.ShareToInstagram();

        Assert.Equal(100, game.Restart().Profile.Coin);
        game.PlayQuestion(401);
        Assert.False(game.IsShown("SocialGift"));
    }

    [Fact]
    public void TheSideOfferGivesTwoHintsAndRestsOnTheNextLevel()
    {
        using var game = HeadlessGame.Start(Profiles.AtLevel(4)).PlayLevel(3);
        var offer = Scene.Find<HintRewardSideButtonControls>()!;
        offer.ShowButton();

        game.Wait(1).Tap("SideHintButton").Wait(4);
        Assert.Equal(2, game.Profile.Hint);

        game.PlayLevel(4);
        // The offer was used on the level before, so ShowButton must leave its button beyond the
        // right edge of the screen.
        offer.ShowButton();
        game.Wait(1);
        Assert.True(offer.rewardButton.WorldPosition.X > Screen.Width);
    }

    /// <summary>
    /// A question with a named piece has room for the offer close to that piece; the null row has
    /// none, and there the button must stay off the screen.
    /// </summary>
    [Theory]
    [InlineData(416, "hedgehog")]
    [InlineData(287, "chef")]
    [InlineData(338, "right/tab")]
    [InlineData(44, null)]
    public void TheSideOfferKeepsClearOfThePieces(int question, string? atTheEdge)
    {
        using var game = HeadlessGame.AtQuestion(question);
        var tab = Scene.Find<HintRewardSideButtonControls>()!;

        tab.ShowButton();
        game.Wait(1);

        Assert.Equal(atTheEdge is not null, tab.rewardButton.WorldPosition.X < Screen.Width);
        if (atTheEdge is null) return;

        var piece = game.Player.Find(atTheEdge);
        // These are 81 points in a nine by nine grid over the piece, an eighth of its size apart,
        // with the edges included. They are turned into world positions because the piece may be
        // rotated or scaled.
        var corners = from x in Enumerable.Range(0, 9) from y in Enumerable.Range(0, 9) select piece.Rect.Min + (piece.Rect.Size * new Vector2(x, y) / 8);
        Assert.DoesNotContain(corners, corner => tab.rewardButton.Contains(piece.LocalToWorld(corner)));
        Assert.True(game.Solve().IsWon);
    }

    [Fact]
    public void TheTitleAndABoughtHintFollowAChangeOfLanguage()
    {
        // The 50 coins pay for exactly one hint, so the tap after the change of language can only
        // show the hint already bought.
        using var game = Playing(coins: 50).Tap("HintButton").When("CloseHint");

        GermanTexts.SwitchTo(("Level_X", "Stufe {0}"), ("Hint401", "Ein Tipp"));
        game.Wait(0.5f).Tap("HintButton");

        Assert.Equal(($"Stufe {game.Profile.LevelIndex}", "Ein Tipp"), (game.Read("LevelTitle"), game.Read("Message")));
    }

    /// <summary>
    /// The profile is put at the question's own place on the map, or at level 1 when it has none.
    /// </summary>
    private static HeadlessGame Playing(int coins, int question = 401) =>
        HeadlessGame.Start(Profiles.AtLevel(LevelEntry.Of(question).MapLevel ?? 1, coins)).PlayQuestion(question);
}
