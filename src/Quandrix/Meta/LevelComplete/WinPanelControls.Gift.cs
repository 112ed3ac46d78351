/*
 * Runs the gift bar and the rewarded claim of the level-complete panel. SetProgressBar turns the
 * level number into steps of five and, when a gift is due, fixes its amount. SetClaimButtonText
 * keeps that amount in giftBrainCount, which the labels show and Grant pays. A press goes through
 * WatchRewardedAds to RewardedCallback, which lets one reward through per panel. The two gift
 * flags tell a gift from an ordinary claim until Grant clears them.
 */
using Quandrix.MirravelModule.Generated;
using static System.FormattableString;

namespace Quandrix.Meta;

// The gift bar and the claim. A "levelNo" is the level after the one just won.
public sealed partial class WinPanelControls
{
    private const int LevelsPerGift = 5;
    private const int FirstGift = 100;

    public Image progressBar = null!;
    public Label progressText = null!;
    public Label dampingText = null!;
    public Label rewardText = null!;
    public Label rewardInfoText = null!;
    public Button claimButton = null!;
    public Image claimImage = null!;
    public Node claimButtonTransition = null!;
    public Node claimButtonReverseTransition = null!;
    public Node brainAnimObject = null!;

    private bool giftEarnedBool;
    private bool giftEarnedBoolHigherLevels;
    private bool isWatchedRewarded;
    private int giftBrainCount;
    private int levelN;
    private bool isCounted = true;

    private static int BaseReward => Settings.WinRewardedDefaultBrainReward;

    private bool HasGift => giftEarnedBool || giftEarnedBoolHigherLevels;

    /// <summary>Scales an amount meant for a base reward of 75 to the real one, in whole steps of 25.</summary>
    public int UpdateReward(int expectedReward) => (int)MathF.Floor(BaseReward / 75f * expectedReward / 25) * 25;

    public bool IsRewardClaimed(int levelNo) => Preferences.GetFlag(ClaimKey(levelNo));

    public void SetRewardClaimed(int levelNo) => Preferences.SetFlag(ClaimKey(levelNo), true);

    /// <summary>A win that is not counted, of a level opened for testing, shows where the map stands and earns no gift.</summary>
    public void SetProgressBar(int levelNo, bool counted = true)
    {
        levelN = levelNo;
        isCounted = counted;
        if (!counted)
        {
            // Here a remainder of 0 stays 0: levelNo 6 shows an empty bar, where a counted win
            // would show a full one.
            ShowSteps((levelNo - 1) % LevelsPerGift);
            return;
        }

        // A remainder of 0 means the fifth step was just won, so levelNo 6 gives 5 steps and 100%,
        // while levelNo 4 gives 3 steps and 60%.
        var steps = (levelNo - 1) % LevelsPerGift is > 0 and var won ? won : LevelsPerGift;
        // Sets the bar one step back so that the delayed fill has a step to animate. The text is
        // overwritten with the new value straight away.
        ShowSteps(steps - 1);
        progressText.Text = Invariant($"{steps * 100 / LevelsPerGift}%");
        progressBar.FillTo((float)steps / LevelsPerGift, 0.5f).Delayed(0.3f);
        if (!IsGiftDue(levelNo)) return;

        // The gift is drawn now, so that every label can name what will really be paid.
        giftEarnedBoolHigherLevels = levelNo > LevelsPerGift + 1;
        giftEarnedBool = !giftEarnedBoolHigherLevels;
        // With a base reward of 50, the first gift of 100 comes to 2.67 steps of 25, floored to 2,
        // so 50 is offered.
        SetClaimButtonText(UpdateReward(giftEarnedBool ? FirstGift : DrawGift()));
        claimButtonReverseTransition.BeginTransitions();
    }

    public void SetClaimButtonText(int randomBrain)
    {
        // Grant pays this field, so a call made before the claim changes the payout as well as the
        // labels.
        giftBrainCount = randomBrain;
        dampingText.Text = rewardText.Text = Invariant($"+{randomBrain}");
        rewardInfoText.Text = Invariant($"x{randomBrain}");
        claimButtonTransition.BeginTransitions();
    }

    public void SetClaimButtonTransition(int brain) => Scheduler.AfterReal(0.8f, () => SetClaimButtonText(brain), Node);

    public void WatchRewardedAds()
    {
        if (!window.On) return;

        var (click, use, attribution) = HasGift
            ? (AppConstants.FIRRWOpenGiftClick, AppConstants.FIRCROpenGift, EventNames.REWARDEDOPENGIFT)
            : (AppConstants.FIRRWClaimClick, AppConstants.FIRCRClaim, EventNames.REWARDEDCOMPCLAIM);
        AdsManager.Instance.WatchRewardedAds(AdEventConstants.Win.GetWatchRwParams(RewardedCallback), true);
        AnalyticsManager.Instance.TrackCustomParamEvent(click);
        AnalyticsManager.Instance.TrackCustomParamEvent(use);
        AnalyticsManager.Instance.AdjustTrackCustomEvent(attribution);
    }

    public void PlayRewardTransition(int brainCount)
    {
        rewardText.Text = Invariant($"+{brainCount}");
        RewardAnimationControls.Fly(brainAnimObject);
    }

    public void DisableAnimObject() => brainAnimObject.Active = false;

    /// <summary>
    /// The key names the level won, not the one after it: levelNo 6 gives rewardClaimed5.
    /// </summary>
    private static string ClaimKey(int levelNo) => Invariant($"rewardClaimed{levelNo - 1}");

    /// <summary>
    /// The bounds are cumulative, so 0.8 falls in the third band and gives 125. The amounts are for
    /// a base reward of 75 and still have to pass through UpdateReward.
    /// </summary>
    private static int DrawGift() => Dice.Value switch
    {
        <= 0.5f => 75,
        <= 0.75f => 100,
        <= 0.95f => 125,
        _ => 150,
    };

    /// <summary>
    /// True at levelNo 6, 11, 16 and so on until the claim is stored. EnableButtons asks again
    /// after its delay, so a gift claimed by then leads to the next button.
    /// </summary>
    private bool IsGiftDue(int levelNo) => isCounted && (levelNo - 1) % LevelsPerGift == 0 && !IsRewardClaimed(levelNo);

    private void ShowSteps(int steps)
    {
        progressText.Text = Invariant($"{steps * 100 / LevelsPerGift}%");
        progressBar.FillAmount = (float)steps / LevelsPerGift;
    }

    private void RewardedCallback(bool success)
    {
        if (!success) this.Print("Ads not finished, no reward");
        if (!success || isWatchedRewarded) return;

        isWatchedRewarded = true;
        VideoReward.Pay(Grant);
        Scheduler.AfterReal(0.8f, () => SetBrainPointText(GameManager.Instance.User.Coin), Node);
        Scheduler.AfterReal(3.5f, DisableAnimObject, Node);
        claimImage.SetAlpha(0.5f);
        claimButton.Node.Active = false;
        PlayRewardTransition(giftBrainCount);
    }

    private void Grant()
    {
        // HasGift has to be read before the flags are cleared below, or a gift would be tracked as
        // an ordinary claim.
        AnalyticsManager.Instance.TrackCustomParamEvent(HasGift ? AppConstants.FIRRWOpenGiftComplete : AppConstants.FIRRWClaimComplete);
        GameManager.Instance.AddUserCoin(giftBrainCount);
        // An ordinary claim ends here. Only a gift is recorded as claimed, and only a gift had put
        // the no-thanks button in place of the next one.
        if (!HasGift) return;

        giftEarnedBool = giftEarnedBoolHigherLevels = false;
        SetRewardClaimed(levelN);
        Preferences.Save();
        EnableNextButton();
    }
}
