/*
 * Tracks each ad type through two records: adRequests lists the loads asked for and not yet
 * closed, and adStatus tells which ad is ready.
 */
using Quandrix.AppLovinDebug;

namespace Quandrix.Services;

// The bookkeeping of which ads are on their way and which are ready.
public sealed partial class AdsManager
{
    /// <summary>
    /// Holds an entry for each AdType from the start, so lookups by type need no check.
    /// </summary>
    public readonly Dictionary<AdType, AdStatusContent> adStatus = Enum.GetValues<AdType>().ToDictionary(type => type, _ => new AdStatusContent());
    public readonly List<AdType> adRequests = [];

    // The eCPM of each ready ad, until its showing has reported it as revenue.
    private double ecpmBanner;
    private double ecpmInterstial;
    private double ecpmRewarded;

    public void LoadRewardedVideo() => Load(AdType.Rewarded, Settings.IsRewardedAdEnabled);

    public void LoadInterstitial() => Load(AdType.Interstitial, Settings.IsInterstitialAdEnabled);

    public void LoadBanner() => Load(AdType.Banner, Settings.IsBannerAdEnabled);

    public void UpdateBannerStatus(bool forceHide = false)
    {
        if (!forceHide && !AppLovinMaxTest.IsQuickTestEnabled) LoadBanner();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused) adStatus[AdType.Banner].IsReady = false;
    }

    private void Load(AdType type, bool isAllowed)
    {
        // A type already in the list is skipped, so a handler must remove it before the same type
        // can load again.
        if (AppManager.Instance.State != AppState.ONLINE || !isAllowed || adRequests.Contains(type)) return;

        UnreportedEcpm(type) = 0;
        adRequests.Add(type);
    }

    /// <summary>
    /// Returns the field itself, so callers can assign through the call; OfferWall would share the
    /// rewarded field.
    /// </summary>
    private ref double UnreportedEcpm(AdType type) =>
        ref type == AdType.Banner ? ref ecpmBanner : ref type == AdType.Interstitial ? ref ecpmInterstial : ref ecpmRewarded;
}
