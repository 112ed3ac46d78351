using Quandrix.AppLovinDebug;

namespace Quandrix.Play;

// Hints and skips.
public sealed partial class GameManager
{
    private const double DoubleClickSeconds = 0.4;

    public HintButtonShowMgr hintBtnMgr = null!;
    public Template lookHintFirstPrefabRef = null!;

    private Node? lookHintFirstGO;
    private Loading<Node>? lookHintFirstLoad;
    private double hintBoughtAt = double.NegativeInfinity;
    private double skipBoughtAt = double.NegativeInfinity;

    public void ShowHint()
    {
        InvokeHintRewardButtonStopEvent();
        if (PopupManager.Instance.ShowPopupAgain(AppConstants.GameDataHintQuestion + ActiveLevel.LQ.Digits())) return;

        // The popup is not there yet, or the hint has none: either way a double click must not pay twice.
        if (Clock.RealTime - hintBoughtAt < DoubleClickSeconds) return;

        Track(AppConstants.FIRCRHintUse);
        if (User.Coin < AppConstants.GameDataShowHintAmount)
        {
            hintBtnMgr.ShowBtn();
            return;
        }

        hintBoughtAt = Clock.RealTime;
        User.Coin -= AppConstants.GameDataShowHintAmount;
        GiveHint();
    }

    public void ShowHintAds() => AfterVideo(GiveHint);

    /// <summary>Tells the player that this level wants its hint read first.</summary>
    public void LookHintFirst()
    {
        if (lookHintFirstGO.Exists() || lookHintFirstLoad is { IsDone: false }) return;

        this.Print("Look Hint First");
        lookHintFirstLoad = lookHintFirstPrefabRef.InstantiateAsync(levelContainer).Then(panel =>
        {
            lookHintFirstGO = panel;
            panel.BeginTransitions();
            Vibration.Vibrate(VibrationTypes.ImpactHeavy);
            Run(AddressableExtensions.C_ReleaseWithDelay(panel, 3));
        });
    }

    public void SkipToNextLevel()
    {
        if (AppLovinMaxTest.IsQuickTestEnabled) TestSkip();
        else if (BeginSkip()) AfterVideo(SkipLevel);
    }

    public void TestSkip()
    {
        if (BeginSkip()) SkipLevel();
    }

    public void SkipToBonusNextLevel()
    {
        // The next question is there at once, so the second half of a double click would pay for that one too.
        if (Clock.RealTime - skipBoughtAt < DoubleClickSeconds) return;

        this.Print("Skipping to bonus next Level");
        Track(AppConstants.FIRCRSkipUse);
        Track(AppConstants.FIRRWSkipComplete, from: "skip");
        AnalyticsManager.Instance.AdjustTrackCustomEvent("SKIP", "skip", $"{BonusLevelManager.Instance.Category}_{ActiveLevel.LN:000}");
        if (User.Skip <= 0 && User.Coin < AppConstants.GameDataSkipLevelAmount)
        {
            OfferBrainPointsForSkip();
            return;
        }

        skipBoughtAt = Clock.RealTime;
        Track(AppConstants.FIRLevelSkip);
        AudioManager.Instance.StopSFX();
        if (User.Skip > 0) AddUserSkip(-1);
        else AddUserCoin(-AppConstants.GameDataSkipLevelAmount);
        BonusLevelManager.Instance.NextLevel();
    }

    /// <summary>Asks the channel for a video; the reward is given once, and only if the same play is still open.</summary>
    private void AfterVideo(Action reward)
    {
        var level = PlayedLevel;
        ChannelSDKInterface.Instance.OnRewardVideo = code =>
        {
            if (code != ChannelSDKInterface.VideoWatched || !IsUndecided || PlayedLevel != level) return;

            level = null;
            reward();
        };
        SDKManager.Instance.ShowReward();
    }

    private void GiveHint()
    {
        PopupManager.Instance.ShowHintPopup(ActiveLevel.LQ.Digits());
        SaveBalance();
        Preferences.SetInt($"{AppConstants.PlayerPrefKeyHintLevel}{ActiveLevel.LN:000}", 1);
    }

    /// <summary>True when there is a map level to skip; a bonus question is dealt with here.</summary>
    private bool BeginSkip()
    {
        // A level whose pay-off is playing is as good as won.
        if (!IsUndecided || PlayedLevel!.Get<PayOff>() is { HasBegun: true }) return false;
        if (IsActiveLevelBonus)
        {
            SkipToBonusNextLevel();
            return false;
        }

        this.Print("Skipping to next Level");
        InvokeHintRewardButtonStopEvent();
        return true;
    }

    private void SkipLevel()
    {
        AudioManager.Instance.StopSFX();
        if (!IsDebugLevel) RecordSkip();
        ReturnToMap();
    }

    private void OfferBrainPointsForSkip()
    {
        Settings.IsPopupActive = true;
        Track(AppConstants.FIRMiniShop, from: "skip");
        PopupManager.Instance.ShowHintSkipShopPopupPanel(AppConstants.GetMoreCoinFromSkip, watched =>
        {
            Settings.IsPopupActive = false;
            if (!watched) return;

            AnalyticsManager.Instance.AdjustTrackCustomEvent("REWARDED_AFTER_SKIP");
            AddUserCoin(AppConstants.GameDataWatchAdsRewardAmount);
            Scheduler.AfterReal(VideoReward.Delay, SkipToNextLevel, Node);
            Track(AppConstants.FIRRWMiniShopCompleted, from: "skip");
        });
    }
}
