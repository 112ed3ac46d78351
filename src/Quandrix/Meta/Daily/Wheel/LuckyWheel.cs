/*
 * Draws a prize, turns the wheel to its slice and pays it on the claim. SpinWithAds gets the spin
 * from a waiting free one or a video; Spin then draws the index and stores the prize as owed
 * before the wheel moves, and C_ShowRewardButton offers the claim later. The first ClaimReward
 * pays and, when online, offers the same prize again for a video; the second pays and leaves. Both
 * ways out go through Leave, which returns to the map and releases the panel.
 */
using static Quandrix.Frame.AppConstants;

namespace Quandrix.Meta;

/// <summary>The wheel that comes up after every tenth level: one spin, and its prize once more for a video.</summary>
public sealed class LuckyWheel : BaseControls
{
    /// <summary>
    /// The claim appears after this fixed time, without asking the animator, so a longer turning
    /// animation would still be running by then.
    /// </summary>
    private const float SpinSeconds = 3.5f;
    private const float CloseDelay = 0.4f;

    /// <summary>Has a state for each slice, named after it, that turns the wheel there.</summary>
    public Animator luckyWheelAnimator = null!;

    public Rewards[] rewardList = [];
    public TransitionGroup enableClaimTransitions = null!;
    public Button btnStop = null!;
    public Button btnStopImage = null!;
    public Node btnClaim = null!;
    public Node btnExit = null!;
    public Label buttonText = null!;
    public Node[] luckyWheelPanels = [];
    public Window popupPanel = null!;
    public AudioClip? claimClip;

    /// <summary>Raised at the start when a free spin is waiting.</summary>
    public ContentEvent onFreeSpin = new();

    /// <summary>
    /// Set by Spin and not set back, so one panel gives one spin and cannot be left by the exit
    /// button after it.
    /// </summary>
    private bool isBusy;
    private RewardIndex index;
    private List<RewardIndex> percentageRewardList = [];
    /// <summary>
    /// Set by the first claim; the next claim then closes the panel instead of offering another
    /// video.
    /// </summary>
    private bool isLuckyWheelSpinned;
    private bool isShowNoThanks;
    private Routine? noThanksHandle;

    /// <summary>
    /// The names are also the animator's parameters, so renaming a member here means renaming it
    /// there. Two slices pay the same 25 points and need separate names to stop at different
    /// places.
    /// </summary>
    public enum RewardIndex { JackPot, Hintx1, Hintx2, Brainx25, Brainx50, Brainx100, Skip, Brainx25_2 }

    private static bool HasFreeSpin => Preferences.GetInt(PlayerPrefKeyLuckyWheelBonus) == 1;

    private Prize Prize => index switch
    {
        RewardIndex.JackPot or RewardIndex.Brainx100 => new(PrizeKind.BrainPoints, LUCKYWHEEL_COIN_REWARD_100),
        RewardIndex.Brainx50 => new(PrizeKind.BrainPoints, LUCKYWHEEL_COIN_REWARD_50),
        RewardIndex.Brainx25 or RewardIndex.Brainx25_2 => new(PrizeKind.BrainPoints, LUCKYWHEEL_COIN_REWARD_25),
        RewardIndex.Hintx1 => new(PrizeKind.Hints, LUCKYWHEEL_HINT_REWARD),
        RewardIndex.Hintx2 => new(PrizeKind.Hints, 2 * LUCKYWHEEL_HINT_REWARD),
        RewardIndex.Skip => new(PrizeKind.Skips, LUCKYWHEEL_SKIP_REWARD),
        _ => default,
    };

    public void SpinWithAds()
    {
        // Keeps the delayed exit button from coming up during the video or the spin if its wait is
        // not over yet.
        isShowNoThanks = false;
        AnalyticsManager.Instance.TrackCustomParamEvent(FIRRWLuckyWheelClaimClick, null);
        if (isBusy) return;

        if (HasFreeSpin)
        {
            // The flag goes before the spin, so it is good for one spin only.
            Preferences.Delete(PlayerPrefKeyLuckyWheelBonus);
            Spin();
            return;
        }

        // After a video that was closed early or never came, the way out must be there again.
        AdsManager.Instance.WatchRewardedAds(AdEventConstants.LuckyWheel.GetWatchRwParams(OnSpinAnswered), unanswered: () => btnExit.Active = !isBusy);
    }

    public void ClaimReward()
    {
        // The active claim button stands for a prize not yet taken. It is switched off below, so a
        // second press does nothing until OfferClaim shows it again.
        if (!btnClaim.Active) return;

        AudioManager.Instance.PlaySFX(claimClip);
        btnStopImage.Interactable = btnClaim.Active = false;
        OnGetReward();
        if (isLuckyWheelSpinned)
        {
            Leave(CloseDelay);
            return;
        }

        ShowWheel(false);
        GameManager.Instance.State = GameState.Map;
        isLuckyWheelSpinned = true;
        // The second prize costs a video, so without a connection the panel closes right after the
        // first.
        if (AppManager.Instance.State != AppState.ONLINE) Leave(CloseDelay);
        else PopupManager.Instance.ShowRewardedAdsPanel(AdEventConstants.LuckyWheelDouble, WatchRewardedAdCallback, GetOneMoreLuckyWheelReward, AppConstants.Double);
    }

    public void OnButtonExit()
    {
        // An inactive node means that leaving has already begun, so a second press does not start
        // it again.
        if (isBusy || !Node.Active) return;

        Node.Active = false;
        Leave(0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OvikManager.Instance.ShowInter();
    }

    protected override void OnStart()
    {
        isShowNoThanks = true;
        noThanksHandle = Run(C_DisableandEnableNoThanksButton(Settings.ButtonDelay));
        InitListReward();
        if (HasFreeSpin) onFreeSpin.Invoke();
        AnalyticsManager.Instance.TrackCustomParamEvent(FIRCRLuckyWheelOpen, null);
    }

    /// <summary>
    /// Percentages are used as plain weights and need not add up to 100: rows of 10 and 30 give 40
    /// tickets, and the first wins one draw in four.
    /// </summary>
    private void InitListReward() => percentageRewardList = Lottery.Tickets(rewardList.Select(row => (row.rewardIndex, row.percentage)));

    private void SetRewardIndex()
    {
        if (percentageRewardList.Count == 0) InitListReward();
        index = Lottery.Draw(percentageRewardList);
    }

    private void OnSpinAnswered(bool watched)
    {
        if (watched)
        {
            Spin();
            return;
        }

        OnButtonExit();
        this.Print("Ads not finished, no reward");
    }

    private void Spin()
    {
        // Checked again here because the answer to a video comes later than the check in
        // SpinWithAds.
        if (isBusy) return;

        isBusy = true;
        btnStop.Interactable = btnStopImage.Interactable = btnExit.Active = false;
        // The index must be drawn first, since both the owed prize and the slice where the wheel
        // stops follow from it.
        SetRewardIndex();
        OwedPrize.Keep(Prize);
        StopWheel();
    }

    private void StopWheel()
    {
        luckyWheelAnimator.SetBool(index.ToString(), true);
        Run(C_ShowRewardButton());
    }

    private IEnumerator<Wait> C_ShowRewardButton()
    {
        yield return Wait.Seconds(SpinSeconds);
        OfferClaim("");
        enableClaimTransitions.Begin();
    }

    private void OfferClaim(string suffix)
    {
        buttonText.Write(Translations.Get(Claim) + suffix);
        btnStopImage.Interactable = btnStopImage.Node.Active = btnClaim.Active = true;
    }

    // The slice has been owed since the spin, or since the video that doubles it.
    private static void OnGetReward() => OwedPrize.Pay();

    private void WatchRewardedAdCallback(bool success)
    {
        if (success) ResetPanelForSecondReward();
        else Leave(CloseDelay);
    }

    private void ResetPanelForSecondReward()
    {
        // No new draw: the index is still that of the spin, so the same prize is owed once more,
        // the first having been cleared when it was paid.
        OwedPrize.Keep(Prize);
        ShowWheel(true);
        OfferClaim(" X2");
    }

    private void ShowWheel(bool shown)
    {
        popupPanel.On = shown;
        foreach (var panel in luckyWheelPanels) panel.Active = shown;
    }

    private void Leave(float delay)
    {
        MapLevelControls.Instance.ReturnToMapFromLuckyWheel();
        Run(C_ReleaseWithDelay(delay));
    }

    private IEnumerator<Wait> C_ReleaseWithDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        // Stopped before the release, so that a wait still running does not touch the button of a
        // released panel.
        noThanksHandle?.Stop();
        GameManager.Instance.State = GameState.Map;
        Node.Active = false;
        this.Attempt(() => Catalogue.Release(Node));
    }

    private IEnumerator<Wait> C_DisableandEnableNoThanksButton(float delay)
    {
        btnExit.Active = false;
        yield return Wait.Seconds(delay);
        // Asked only after the wait, because the player may have pressed the spin button
        // meanwhile.
        if (isShowNoThanks) btnExit.Active = true;
    }

    public sealed class Rewards
    {
        public int percentage;
        public RewardIndex rewardIndex;
    }
}
