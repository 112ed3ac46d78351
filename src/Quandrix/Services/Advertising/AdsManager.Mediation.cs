/*
 * Handles the events in an ad's life, from ready to dismissed, for banners, interstitials,
 * rewarded videos and the offer wall. A ready ad leaves its network and eCPM in adStatus; showing
 * it reports that eCPM as revenue, and for the two types that cover the game also pauses play.
 * Dismissal and a failure to show resume the game. Results reach the waiting screen through
 * interCallback and rewardedCallback. OnCreate adds gameState, so it must run before any handler
 * that pauses or resumes.
 */
using System.Globalization;
using Quandrix.InGameAds;
using static Quandrix.Frame.AppConstants;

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
        // Stored before the readiness check, so the video handlers answer the latest caller, even
        // one that was refused here.
        rewardedCallback = callback;
        if (adStatus[AdType.Rewarded].IsReady) return;

        Track(FIRAdsRewardedReadyFail);
        this.Print("Show RewardedVideo - Not Ready - Return");
        callback?.Invoke(false, true);
    }

    public void OnBannerReady(string networkName, double ecpm)
    {
        // A banner counts as shown the moment it is ready, so its eCPM is stored and reported in
        // one go.
        MarkReady(AdType.Banner, networkName, ecpm);
        ReportShown(AdType.Banner, FIRAdsBannerShow);
    }

    public void OnBannerFail(string? error) => Track(FIRAdsBannerFail, Discard(AdType.Banner, error));

    public void OnBannerClick(string? networkName) => TrackClick(FIRAdsBannerClick, networkName);

    public void OnInterstitialReady(string networkName, double ecpm) => MarkReady(AdType.Interstitial, networkName, ecpm);

    public void OnInterstitialFail(string? error)
    {
        var parameters = Discard(AdType.Interstitial, error);
        interCallback?.Invoke(false);
        // Cleared after the answer, so a later interstitial event cannot answer this request a
        // second time.
        interCallback = null;
        Track(FIRAdsInterFail, parameters);
        gameState.ResumeGame();
    }

    public void OnInterstitialShow() => CoverGame(AdType.Interstitial, FIRAdsInterShow);

    public void OnInterstitialFailToShow(string? error)
    {
        // Describe, unlike Discard, leaves adStatus alone: the ad stays marked ready, and only its
        // request is dropped.
        var parameters = Describe(AdType.Interstitial, error);
        adRequests.Remove(AdType.Interstitial);
        gameState.ResumeGame();
        interCallback?.Invoke(false);
        Track(FIRAdsInterFailToShow, parameters);
    }

    public void OnInterstitialClick(string? networkName) => TrackClick(FIRAdsInterClick, networkName);

    public void OnInterstitialDismiss()
    {
        // Must come before the callback: a true answer leads FinishInterstitial to
        // LoadInterstitial, which does nothing while the type is still in adRequests.
        Discard(AdType.Interstitial);
        gameState.ResumeGame();
        StoredTime.Write(PlayerPrefKeyLastInterstialAdTime, Clock.SteadyNow);
        interCallback?.Invoke(true);
        // From here ShowInterstitial refuses with "In Cap Period" for as long as this setting
        // stays true.
        Settings.IsInAdCapPeriod = true;
    }

    public void OnVideoReady(string networkName, double ecpm) => MarkReady(AdType.Rewarded, networkName, ecpm);

    public void OnVideoFail(string? error)
    {
        Track(FIRAdsRewardedFail, Discard(AdType.Rewarded, error));
        rewardedCallback?.Invoke(false, false);
    }

    public void OnVideoShow() => CoverGame(AdType.Rewarded, FIRAdsRewardedShow);

    public void OnVideoFailToShow(string? error)
    {
        Track(FIRAdsRewardedFailToShow, Discard(AdType.Rewarded, error));
        gameState.ResumeGame();
        rewardedCallback?.Invoke(false, true);
    }

    public void OnVideoClick(string? networkName) => TrackClick(FIRAdsRewardedClick, networkName);

    public void OnVideoComplete()
    {
        // The reward is answered on completion, not on dismissal; the ad's status is kept until
        // OnVideoDismiss discards it.
        adRequests.Remove(AdType.Rewarded);
        rewardedCallback?.Invoke(true, true);
    }

    public void OnVideoDismiss()
    {
        // Frees the rewarded slot in adRequests, without which the load requested below would be
        // skipped.
        Discard(AdType.Rewarded);
        gameState.ResumeGame();
        LoadRewardedVideo();
    }

    public void OnOfferWallShow() => Track(FIRAdsOfferWallShow);

    public void OnOfferWallAdCredited(Dictionary<string, object> dict) => OfferWallCreditEvent?.Invoke(dict);

    public void OnOfferWallAdCreditFailed(string? error) => TrackError(FIRAdsOfferWallCreditFail, error);

    public void OnOfferWallFailed(string? error) => TrackError(FIRAdsOfferWallFail, error);

    protected override void OnCreate() => gameState = Node.Add<GameStateWhileAd>();

    /// <summary>
    /// Makes "No Fill" into "no_fill".
    /// </summary>
    private static string AsToken(string error) => error.Replace(' ', '_').ToLowerInvariant();

    /// <summary>
    /// A click without a network name is still tracked, only without parameters.
    /// </summary>
    private static void TrackClick(string eventKey, string? networkName) =>
        Track(eventKey, string.IsNullOrEmpty(networkName) ? null : new() { [FIRParamNetwork] = networkName.ToLowerInvariant() });

    private static void TrackError(string eventKey, string? error)
    {
        // Without an error text no event is sent at all, unlike in TrackClick.
        if (!string.IsNullOrEmpty(error)) Track(eventKey, new() { [FIRParamError] = AsToken(error) });
    }

    private void MarkReady(AdType type, string networkName, double ecpm)
    {
        adStatus[type].SetContentReady(networkName, ecpm);
        // A negative eCPM is stored as 0, which ReportShown takes as nothing to report.
        UnreportedEcpm(type) = Math.Max(ecpm, 0);
    }

    private void CoverGame(AdType type, string eventKey)
    {
        UpdateBannerStatus(forceHide: true);
        gameState.PauseGame();
        ReportShown(type, eventKey);
    }

    private void ReportShown(AdType type, string eventKey)
    {
        if (UnreportedEcpm(type) != 0) SendRevenueEvents(UnreportedEcpm(type));
        // Zeroed once sent, so a second show event for the same ad adds no revenue.
        UnreportedEcpm(type) = 0;
        Track(eventKey);
    }

    private Dictionary<string, object> Describe(AdType type, string? error)
    {
        var status = adStatus[type];
        // The invariant culture keeps the decimal point, as in "1.5", whatever the device's
        // language.
        Dictionary<string, object> parameters = new() { [FIRParamNetwork] = status.networkName, [FIRParamEcpm] = status.ecpm.ToString(CultureInfo.InvariantCulture) };
        if (!string.IsNullOrEmpty(error)) parameters[FIRParamError] = AsToken(error);
        return parameters;
    }

    /// <summary>Forgets the ad and its load, and tells what it was.</summary>
    private Dictionary<string, object> Discard(AdType type, string? error = null)
    {
        // Has to run first, because setting IsReady to false blanks the network name and the eCPM.
        var parameters = Describe(type, error);
        adStatus[type].IsReady = false;
        adRequests.Remove(type);
        return parameters;
    }
}
