/*
 * Carries out the debug panel's actions by passing them to the profile, advert and preference
 * code. Its own state is just the chosen question number, which the panel sets before calling
 * PlayLevel.
 */
using Quandrix.AppLovinDebug;

namespace Quandrix.Frame;

/// <summary>The developers' shortcuts, which the debug panel offers.</summary>
public sealed class SROptions
{
    private const int PlentyOfCoins = 500;

    /// <summary>The question that <see cref="PlayLevel"/> opens.</summary>
    public int LevelNo { get; set; }

    public void OpenMaxDebugger() { }
    public void TestSuite() { }
    public void OpenAllLevels() => ProfileManager.Instance.OpenAllLevels();
    public void ClearAllLevels() => ProfileManager.Instance.ClearAllLevels();
    /// <summary>
    /// Sets the balance instead of adding to it: 20 and 2,000 coins both become 500.
    /// </summary>
    public void Add500Coin() => SetCoins(PlentyOfCoins);
    public void ClearCoins() => SetCoins(0);
    public void ShowBanner() => AdsManager.Instance.UpdateBannerStatus(forceHide: false);
    public void HideBanner() => AdsManager.Instance.UpdateBannerStatus(forceHide: true);
    public void ShowInterstitial() => AdsManager.Instance.WatchInterstitialAds(new(null), suppressWarnings: true);
    public void ShowRewardedVideo() => AdsManager.Instance.WatchRewardedAds(new(null), suppressWarnings: true);

    public void PlayLevel()
    {
        // Zero and negative numbers become 1, and the corrected number is kept for the panel to
        // show.
        LevelNo = Math.Max(LevelNo, 1);
        ProfileManager.Instance.OpenSpecificLevelForDebug(LevelNo);
    }

    public void ChangeQuickTestFlag()
    {
        AppLovinMaxTest.IsQuickTestEnabled = !AppLovinMaxTest.IsQuickTestEnabled;
        Log.Warning(AppLovinMaxTest.IsQuickTestEnabled ? "Quick Tests are ENABLED!" : "Quick Tests are DISABLED!");
    }

    public void ClearPreferences()
    {
        Preferences.DeleteAll();
        // Quitting at once keeps this run from carrying on after its preferences are gone.
        Runtime.Host.Quit();
    }

    private static void SetCoins(int coins)
    {
        var user = ProfileManager.Instance.User;
        user.Coin = coins;
        // Hands the changed profile back through the User setter, not relying on the change in
        // place.
        ProfileManager.Instance.User = user;
    }
}
