/*
 * Checks the map screen together with the panels and promotions that lie over it. The camera's
 * position tells whether a gesture reached the map, while the host's lists of requests, notices
 * and errors tell what the promotions did. Promotions depend on switches set in Prepare, before
 * the map is shown.
 */
namespace Quandrix.Tests;

public sealed class MapPanelTests
{
    /// <summary>
    /// Without their switches none of these pieces may be shown; with them, all must be.
    /// </summary>
    private static readonly string[] promotions = ["PromotedGame", "SiblingGame", "OfferWall"];

    [Fact]
    public void The_map_lies_still_behind_its_panels_and_works_again_after_them()
    {
        using var game = HeadlessGame.Start(Profiles.AtLevel(7)).Wait(2);
        Assert.DoesNotContain(promotions, game.IsShown);
        var view = Camera.Main!.Node.Position;

        game.Tap("MapSettingsButton");
        Assert.False(game.IsShown("MapButton"));
        // The wheel and the swipe are aimed at the list; if they passed through it, the camera
        // would move and the comparison below would fail.
        game.Tap("LanguageButton").Do("wheel LanguageList 5", "swipe LanguageList down").Tap("CloseLanguages").Tap("CloseSettings");
        game.Tap("MapShopButton").Watch("ShopVideo").Tap("CloseShop");
        // The 100 coins are the 50 at the start and 50 for the video watched in the shop.
        Assert.Equal((view, 100), (Camera.Main.Node.Position, game.Profile.Coin));

        game.Do("swipe (0 0) down").Wait(1);
        Assert.NotEqual(view, Camera.Main.Node.Position);
    }

    [Fact]
    public void Promotions_appear_with_their_switches_and_count_one_impression_an_installation()
    {
        const string Impression = "https://ads.example/seen";
        using var game = HeadlessGame.Start(Profiles.AtLevel(7), new()
        {
            Prepare = () =>
            {
                Settings.CrossPromoEnabled = Settings.CrossPromoMapButtonEnabled = Settings.IsOfferWallEnabled = true;
                Addresses.Current.PlayStoreHarrowleafImpression = Impression;
            },
        }).Wait(2);
        Assert.Equal([Impression], game.Host.Requested);

        game.Tap("PromotedGame").Tap("SiblingGame");
        Assert.Equal([Links.NoAddressNotice, Links.NoAddressNotice], game.Host.Notices);
        // Two taps bring two notices but only one further request.
        Assert.Equal([Impression, Impression], game.Host.Requested);

        game.Host.IsOnline = false;
        game.Tap("OfferWall").Tap("CloseWarning").Restart();
        Assert.All(promotions, piece => Assert.True(game.IsShown(piece)));
        Assert.True(Preferences.GetFlag(AppConstants.PlayerPrefKeyImpressionTrack));
    }

    [Theory]
    [InlineData(true, "SerializationException")]
    [InlineData(false, "The promotion picture")]
    public void A_damaged_promotion_is_logged_and_the_map_works_on(bool isRecordDamaged, string error)
    {
        // Boot is used in place of Start so that the files can be damaged before ReachMainScene is
        // called.
        using var game = HeadlessGame.Boot(Profiles.AtLevel(7), new() { Prepare = () => Settings.CrossPromoMapButtonEnabled = true });
        var record = Path.Combine(game.DataFolder, AppConstants.LocalFileCrossPromo);

        // Start-up restores damaged files, so the damage comes just after that.
        for (var frame = 0; frame < 600 && !File.Exists(record); frame++) game.Wait(1 / 60f);
        // The loop above gives up after 600 frames, ten seconds at 60 a second.
        if (isRecordDamaged) File.WriteAllText(record, "torn");
        else Directory.Delete(Path.Combine(game.DataFolder, AppConstants.FolderCrossPromo), recursive: true);

        // The error is announced with Expect before the main scene is reached, because the damage
        // comes to light on the way there.
        Assert.Contains(game.Expect(error).ReachMainScene().Wait(2).Host.Errors, logged => logged.Contains(error));
        game.Tap("PromotedGame").PlayLevel(7).Solve();
    }
}
