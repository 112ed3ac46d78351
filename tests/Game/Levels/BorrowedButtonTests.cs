/*
 * Covers levels that borrow the game's own buttons, such as settings, shop and skip, and have to
 * give them back. Buttons takes a snapshot before the question under test opens, and after any of
 * the four endings a second snapshot has to equal the first. The other tests check that a borrowed
 * button still does its job, that an open panel shields it, and that the level can be won.
 */
using Quandrix.Workbench;

namespace Quandrix.Tests;

public sealed class BorrowedButtonTests
{
    private const string Settings = "tap (-442 862)";
    private const string Skip = "tap (130 -846)";

    private static readonly string[] tags = ["SettingsButton", "ShopButton", "SkipButton", "GiftIcoInsta", "GiftIcoRewarded", "BrainImage"];

    public enum Ending { Won, Skipped, Left, Restarted }

    /// <summary>
    /// Six questions with four endings make 24 cases.
    /// </summary>
    public static IEnumerable<object[]> Endings =>
        from question in new[] { 67, 70, 313, 314, 809, 810 }
        from ending in Enum.GetValues<Ending>()
        select new object[] { question, ending };

    [Theory]
    [MemberData(nameof(Endings))]
    public void HoweverTheLevelEndsTheButtonsAreBackAsTheyWere(int question, Ending ending)
    {
        using var game = HeadlessGame.Start(Profiles.AtLevel(LevelEntry.Of(question).MapLevel!.Value, coins: 200)).PlayLevel(1);
        // Taken before the borrowing level opens. The check that the two snapshots differ proves
        // that the level does change the buttons, without which the comparison after the ending
        // would show nothing.
        var before = Buttons();
        game.PlayQuestion(question);
        Assert.NotEqual(before, Buttons());

        game.Do("tap HintButton", "wait 0.6", "tap CloseHint", "wait 0.6");
        // The hint costs 50 of the 200 coins.
        Assert.Equal(150, game.Profile.Coin);

        switch (ending)
        {
            // A won level may show either button, so the choice is made when it ends.
            case Ending.Won: game.Solve().Wait(5).Tap(game.IsShown("NextButton") ? "NextButton" : "NoThanksButton"); break;
            // Question 67 gets two taps on skip, 0.3 seconds apart, and the others one.
            case Ending.Skipped: game.Do(question == 67 ? [Skip, "wait 0.3", Skip] : [Skip]).Wait(4); break;
            case Ending.Left: game.Do(Settings, "wait 0.6", "tap MapButton"); break;
            case Ending.Restarted: game.Restart(); break;
        }

        Assert.NotEqual(GameState.Playing, game.Wait(0.5f).State);
        Assert.Equal(before, Buttons());

        // The map's own windows would lie over a level that is opened past them.
        if (ending is Ending.Won or Ending.Skipped) return;

        game.PlayLevel(1).Do("tap ShopButton", "wait 0.6", "tap CloseShop", "wait 0.6", "tap SettingsButton", "wait for CloseSettings");
    }

    [Theory]
    [InlineData(70, Settings, "CloseSettings")]
    [InlineData(810, "tap (-436 -846)", "CloseShop")]
    [InlineData(313, "tap (-128 -842)", "CloseVideo")]
    public void ABorrowedButtonStillDoesItsJob(int question, string tap, string close)
    {
        using var game = HeadlessGame.AtQuestion(question);

        game.Do(tap, "wait 0.6", $"tap {close}", "wait 0.6");

        Assert.True(game.Solve().IsWon);
    }

    [Fact]
    public void ATapOnAPanelDoesNotReachTheButtonBelowIt()
    {
        using var game = HeadlessGame.AtQuestion(810);

        // This point opens the shop on the same question when no panel is open, as the case for
        // 810 above shows, so here the settings panel must be what stops the tap.
        game.Do(Settings, "wait 0.6", "tap (-436 -846)", "wait 1");

        Assert.False(game.IsShown("CloseShop"));
    }

    [Theory]
    [InlineData(313)]
    [InlineData(314)]
    public void AGiftThatWentWithItsRewardIsStillThereToBeUsed(int question)
    {
        var social = new GameOptions { Prepare = () => Addresses.Current.AppInstagramUrl = "https://social.example/quandrix" };
        using var game = HeadlessGame.Start(Profiles.AtLevel(LevelEntry.Of(question).MapLevel!.Value), social).PlayLevel(1);
        // Taking the gift first makes it disappear, and the level that uses it must still be
        // solvable afterwards.
        game.Tap("SocialGift").Wait(3);
        Assert.False(game.IsShown("SocialGift"));

        Assert.True(game.PlayQuestion(question).Solve().IsWon);
    }

    /// <summary>
    /// Text is kept instead of nodes, because both snapshots would otherwise refer to the same live
    /// objects and agree. A tagged node must have an Image, while one without a Button leaves the
    /// last value blank.
    /// </summary>
    private static string[] Buttons() =>
    [
        .. from tag in tags
           from node in GameManager.Instance.mainCanvas.FindObjectsWithTag(tag)
           select $"{tag} at {node.Position} x{node.Scale}, shown {node.Active && node.Get<Image>()!.Enabled}, works {node.Get<Button>()?.Enabled}",
    ];
}
