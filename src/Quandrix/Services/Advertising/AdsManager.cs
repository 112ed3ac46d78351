using Quandrix.Ads;
using Quandrix.AppLovinDebug;
using static Quandrix.Frame.AppConstants;

namespace Quandrix.Services;

/// <summary>Where the game's screens ask for rewarded videos and interstitials.</summary>
public sealed partial class AdsManager : MonoSingleton<AdsManager>
{
    private static readonly PerRun<Action<Dictionary<string, object>>?> offerWallCredit = new();

    private Action<bool>? interCallback;

    public enum AdType { Banner, Rewarded, Interstitial, OfferWall }

    public static Action<Dictionary<string, object>>? OfferWallCreditEvent { get => offerWallCredit.Value; set => offerWallCredit.Value = value; }

    /// <summary>True from a request until its answer.</summary>
    public bool IsAdActive { get; private set; }

    /// <summary>
    /// Answers true for a watched video and false without a network. A video that is unavailable or closed early gets
    /// no answer; a caller that cannot wait for ever passes <paramref name="unanswered"/> to hear of that.
    /// </summary>
    public void WatchRewardedAds(WatchRewardedParams rewardedParams, bool suppressWarnings = false, Action? unanswered = null)
    {
        if (AppLovinMaxTest.IsQuickTestEnabled)
        {
            rewardedParams.callback?.Invoke(true);
            return;
        }

        if (!UtilityExtensions.IsHaveInternetConnection())
        {
            PopupManager.Instance.ShowWarningPopup(NetworkNotAvailableWarning);
            rewardedParams.callback?.Invoke(false);
            return;
        }

        Track(rewardedParams.requestEventKey, rewardedParams.requestParameters);
        IsAdActive = true;
        var replied = false;
        ChannelSDKInterface.Instance.OnRewardVideo = code =>
        {
            // The handler stays installed, and a repeated reply must not pay again.
            if (replied) return;

            replied = true;
            IsAdActive = false;
            if (code == ChannelSDKInterface.VideoWatched) rewardedParams.callback?.Invoke(true);
            else unanswered?.Invoke();
        };
        if (!SDKManager.Instance.ShowReward()) unanswered?.Invoke();
    }

    public void WatchInterstitialAds(WatchAdParams intersParams, bool suppressWarnings = false)
    {
        if (AppLovinMaxTest.IsQuickTestEnabled)
        {
            intersParams.callback?.Invoke(false);
            return;
        }

        if (string.IsNullOrEmpty(intersParams.requestEventKey)) Track(FIRInterShowRequest);
        else Track(intersParams.requestEventKey, intersParams.requestParameters);
        IsAdActive = true;
        ShowInterstitial(isAdLoaded => FinishInterstitial(intersParams, isAdLoaded), intersParams.adTag);
    }

    /// <summary>The gates that an interstitial must pass.</summary>
    public void ShowInterstitial(Action<bool>? callback, string? adTag = null)
    {
        if (!Settings.IsAfterAdDelayPeriod) Refuse(FIRAdsInterDelayFail, "In Delay Period");
        else if (Settings.IsInAdCapPeriod) Refuse(FIRAdsInterCapFail, "In Cap Period");
        else if (!adStatus[AdType.Interstitial].IsReady) Refuse(FIRAdsInterReadyFail, "Not Ready");
        else if (AppManager.Instance.IsCapping()) callback?.Invoke(true);
        else interCallback = callback;

        void Refuse(string eventKey, string reason)
        {
            Track(eventKey);
            this.Print($"Show Interstitial - {reason} - Return");
            callback?.Invoke(false);
        }
    }

    /// <summary>What every offer-wall button does: warn when offline, or else report the click and ask for the wall.</summary>
    public void RequestOfferWall(string eventKey, Dictionary<string, object>? parameters = null)
    {
        if (!UtilityExtensions.IsHaveInternetConnection())
        {
            PopupManager.Instance.ShowWarningPopup(NetworkNotAvailableWarning);
            return;
        }

        Track(eventKey, parameters);
        ShowOfferWall();
    }

    public void ShowOfferWall()
    {
        Track(FIRAdsOfferwallReadyFail);
        this.Print("Show OfferWall - Not Ready - Return");
    }

    private static void Track(string? eventKey, Dictionary<string, object>? parameters = null)
    {
        if (!string.IsNullOrEmpty(eventKey)) AnalyticsManager.Instance.TrackCustomParamEvent(eventKey, parameters);
    }

    private void FinishInterstitial(WatchAdParams request, bool isAdLoaded)
    {
        IsAdActive = false;
        Track(request.showEventKey, request.showParameters);
        if (!string.IsNullOrEmpty(request.adjustKey)) AnalyticsManager.Instance.AdjustTrackCustomEvent(request.adjustKey);
        if (isAdLoaded) LoadInterstitial();
        request.callback?.Invoke(isAdLoaded);
        UpdateBannerStatus(forceHide: false);
    }
}
