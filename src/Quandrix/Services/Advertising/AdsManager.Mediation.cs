using System.Globalization;
using Quandrix.InGameAds;

namespace Quandrix.Services;

// What a mediation layer would call and be called by. This edition attaches none: its ads come from the channel.
public sealed partial class AdsManager
{
    public InGameAdsManager? inGameAdsManager;

    private GameStateWhileAd gameState = null!;
    private Action<bool, bool>? rewardedCallback;

    public void Initialize() { }
    public void SetUpMediation() { }
    public void SetUpInGameAdsManager() { }
    public void ShowBanner() { }
    public void HideBanner() { }
    public void LoadOfferWall() { }
    public void SetAttributionData(string adId) { }
    public void SendRevenueEventToTroas(int adType) { }
    public void OnInterstitialStatusChange(int status) { }
    public void OnOfferWallReady() { }
    public void OnOfferWallDismiss() { }
    public void OnOfferWallShowFailed(string? error) { }

    /// <summary>The callback hears whether the video was watched and whether one had been loaded.</summary>
    public void ShowRewardedVideo(Action<bool, bool>? callback, string? adTag = null)
    {
        rewardedCallback = callback;
        if (adStatus[AdType.Rewarded].IsReady) return;

        Track("ev_ads_rewarded_ready_fail");
        this.Print("Show RewardedVideo - Not Ready - Return");
        callback?.Invoke(false, true);
    }

    public void OnBannerReady(string networkName, double ecpm)
    {
        MarkReady(AdType.Banner, networkName, ecpm);
        ReportShown(AdType.Banner, "ev_ads_banner_show");
    }

    public void OnBannerFail(string? error) => Track("ev_ads_banner_fail", Discard(AdType.Banner, error));

    public void OnBannerClick(string? networkName) => TrackClick("ev_ads_banner_click", networkName);

    public void OnInterstitialReady(string networkName, double ecpm) => MarkReady(AdType.Interstitial, networkName, ecpm);

    public void OnInterstitialFail(string? error)
    {
        var parameters = Discard(AdType.Interstitial, error);
        interCallback?.Invoke(false);
        interCallback = null;
        Track("ev_ads_inter_fail", parameters);
        gameState.ResumeGame();
    }

    public void OnInterstitialShow() => CoverGame(AdType.Interstitial, "ev_ads_inter_show");

    public void OnInterstitialFailToShow(string? error)
    {
        var parameters = Describe(AdType.Interstitial, error);
        adRequests.Remove(AdType.Interstitial);
        gameState.ResumeGame();
        interCallback?.Invoke(false);
        Track("ev_ads_inter_failtoshow", parameters);
    }

    public void OnInterstitialClick(string? networkName) => TrackClick("ev_ads_inter_click", networkName);

    public void OnInterstitialDismiss()
    {
        Discard(AdType.Interstitial);
        gameState.ResumeGame();
        Preferences.SetString(AppConstants.PlayerPrefKeyLastInterstialAdTime, Clock.SteadyNow.ToString(AppConstants.FMT, CultureInfo.InvariantCulture));
        interCallback?.Invoke(true);
        Settings.IsInAdCapPeriod = true;
    }

    public void OnVideoReady(string networkName, double ecpm) => MarkReady(AdType.Rewarded, networkName, ecpm);

    public void OnVideoFail(string? error)
    {
        Track("ev_ads_rewarded_fail", Discard(AdType.Rewarded, error));
        rewardedCallback?.Invoke(false, false);
    }

    public void OnVideoShow() => CoverGame(AdType.Rewarded, "ev_ads_rewarded_show");

    public void OnVideoFailToShow(string? error)
    {
        Track("ev_ads_rewarded_failtoshow", Discard(AdType.Rewarded, error));
        gameState.ResumeGame();
        rewardedCallback?.Invoke(false, true);
    }

    public void OnVideoClick(string? networkName) => TrackClick("ev_ads_rewarded_click", networkName);

    public void OnVideoComplete()
    {
        adRequests.Remove(AdType.Rewarded);
        rewardedCallback?.Invoke(true, true);
    }

    public void OnVideoDismiss()
    {
        Discard(AdType.Rewarded);
        gameState.ResumeGame();
        LoadRewardedVideo();
    }

    public void OnOfferWallShow() => Track("ev_ads_offerwall_show");

    public void OnOfferWallAdCredited(Dictionary<string, object> dict) => OfferWallCreditEvent?.Invoke(dict);

    public void OnOfferWallAdCreditFailed(string? error) => TrackError("ev_ads_offerwall_credit_fail", error);

    public void OnOfferWallFailed(string? error) => TrackError("ev_ads_offerwall_fail", error);

    protected override void OnCreate() => gameState = Node.Add<GameStateWhileAd>();

    private static string AsToken(string error) => error.Replace(' ', '_').ToLowerInvariant();

    private static void TrackClick(string eventKey, string? networkName) =>
        Track(eventKey, string.IsNullOrEmpty(networkName) ? null : new() { ["dim_network"] = networkName.ToLowerInvariant() });

    private static void TrackError(string eventKey, string? error)
    {
        if (!string.IsNullOrEmpty(error)) Track(eventKey, new() { ["dim_error"] = AsToken(error) });
    }

    private void MarkReady(AdType type, string networkName, double ecpm)
    {
        adStatus[type].SetContentReady(networkName, ecpm);
        unreportedEcpm[type] = Math.Max(ecpm, 0);
    }

    private void CoverGame(AdType type, string eventKey)
    {
        UpdateBannerStatus(forceHide: true);
        gameState.PauseGame();
        ReportShown(type, eventKey);
    }

    private void ReportShown(AdType type, string eventKey)
    {
        if (unreportedEcpm.Remove(type, out var ecpm) && ecpm != 0) SendRevenueEvents(ecpm);
        Track(eventKey);
    }

    private Dictionary<string, object> Describe(AdType type, string? error)
    {
        var status = adStatus[type];
        Dictionary<string, object> parameters = new() { ["dim_network"] = status.networkName, ["dim_ecpm"] = status.ecpm.ToString(CultureInfo.InvariantCulture) };
        if (!string.IsNullOrEmpty(error)) parameters["dim_error"] = AsToken(error);
        return parameters;
    }

    /// <summary>Forgets the ad and its load, and tells what it was.</summary>
    private Dictionary<string, object> Discard(AdType type, string? error = null)
    {
        var parameters = Describe(type, error);
        adStatus[type].IsReady = false;
        adRequests.Remove(type);
        return parameters;
    }
}
