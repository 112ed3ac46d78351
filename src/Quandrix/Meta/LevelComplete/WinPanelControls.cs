/*
 * Controls the buttons, labels and exit of the level-complete panel. EnableButtons shows the
 * promotions and the claim at once, then after a delay offers either the next or the no-thanks
 * button, depending on whether a gift is still due. NextLevel dismisses the window and reaches the
 * map directly or through an interstitial. The gift state it consults, such as isWatchedRewarded,
 * is set by the claim.
 */
namespace Quandrix.Meta;

/// <summary>The level-complete panel: congratulation, gift bar, claim, rating and the way back to the map.</summary>
public sealed partial class WinPanelControls : MonoSingleton<WinPanelControls>
{
    private const float NextButtonDelay = 1.5f;
    private const float ReleaseDelay = 3;

    public Window window = null!;
    public Label levelUpText = null!;
    public Label coinText = null!;
    public Node thumbsUpButton = null!;
    public Node thumbsDownButton = null!;
    public Node NextButton = null!;
    public Node NoThanksButton = null!;
    public bool IsThaiFontEnabled;

    private bool isRated;

    public void SetLevelUpText(string text) => levelUpText.Write(text);

    public void SetBrainPointText(int brain) => coinText.Text = brain.Digits();

    public void EnableButtons(int levelNo)
    {
        ShowPromotions(levelNo);
        claimButton.Node.Active = true;
        After(NextButtonDelay, () =>
        {
            // Checked when the delay ends, not when it starts, so SetProgressBar must have run by
            // then for an uncounted win to be recognised.
            if (IsGiftDue(levelNo)) EnableNoThanksButton();
            else EnableNextButton();
        });
    }

    public void EnableNoThanksButton() => Offer(NoThanksButton, inPlaceOf: NextButton);

    public void ShowRateButtons(bool showBool)
    {
        // Only hides: true leaves both buttons as they are.
        if (!showBool) thumbsUpButton.Active = thumbsDownButton.Active = false;
    }

    public void ThumbsUp() => Rate(GameManager.Instance.SendThumbUpEvent);

    public void ThumbsDown() => Rate(GameManager.Instance.SendThumbDownEvent);

    public void NextLevel()
    {
        // Lets only a successful dismissal through, so a refused press cannot start a second
        // return to the map.
        if (!window.Dismiss(Node, ReleaseDelay)) return;

        AudioManager.Instance.StopSFX();
        // A player who has already watched the rewarded ad is spared the interstitial.
        if (!Settings.InterstitialAfterWinEnabled || isWatchedRewarded) ReturnToMap();
        else AdsManager.Instance.WatchInterstitialAds(AdEventConstants.NextLevel.GetWatchParams(_ => ReturnToMap()), true);
    }

    /// <summary>Reaching the map also ends a debug level.</summary>
    public void ReturnToMap() => GameManager.Instance.ReturnToMap();

    protected override void OnCreate()
    {
        CheckLanguage();
        // Makes the base reward the default claim, which stays in force unless SetProgressBar
        // finds a gift due.
        SetClaimButtonText(BaseReward);
    }

    protected override void OnEnable() => Translations.LanguageChanged += CheckLanguage;

    protected override void OnDisable() => Translations.LanguageChanged -= CheckLanguage;

    private static void Offer(Node button, Node inPlaceOf)
    {
        inPlaceOf.Active = false;
        // A button already on offer does not replay its entrance. One that is newly shown needs a
        // first child to carry the transitions.
        if (button.Active) return;

        button.Active = true;
        button.Children[0].BeginTransitions();
    }

    private void EnableNextButton() => Offer(NextButton, inPlaceOf: NoThanksButton);

    private void CheckLanguage() => IsThaiFontEnabled = UtilityExtensions.OrganiseTextViewByLang(IsThaiFontEnabled, Node);

    private void Rate(Action report)
    {
        if (isRated) return;

        // Set before reporting, because the buttons stay visible for another 0.2 seconds and could
        // be pressed again.
        isRated = true;
        report();
        Scheduler.AfterReal(0.2f, () => ShowRateButtons(false), Node);
    }
}
