/*
 * Carries a run on from an answer. Success marks the game as won and starts C_Success, which
 * stores progress, shows the mark and then moves to the next question or the chapter's closing
 * popup. Failure starts C_Failure, which shows its mark and then offers a second chance or returns
 * to the map. The popup's answer comes back through GiveSecondChance, and the panels are kept in
 * successGO and failureGO so that ending the run can destroy them.
 */
using Quandrix.Ads;

namespace Quandrix.Meta;

// What follows a right or a wrong answer.
public sealed partial class BonusLevelManager
{
    public void Success()
    {
        Game.InvokeHintRewardButtonStopEvent();
        // The state stays at Success until NextLevel sets it back to Playing, so a repeated call
        // while the mark is showing cannot skip a question.
        if (Game.State == GameState.Success)
        {
            this.Print("Multiple Success!!");
            return;
        }

        Game.IsWon = true;
        Game.State = GameState.Success;
        this.Print("Success");
        Run(C_Success());
    }

    public void Failure()
    {
        if (failureGO.Exists()) this.Print("BonusLevelManager - Failure, duplicate initialization");
        else Run(C_Failure());
    }

    public void GiveSecondChance()
    {
        // The popup lingers a moment, and must not make the next wrong answer look like a repeat.
        failureGO = null;
        Game.overlayPanel.Active = false;
        if (currentLevelGO?.Get<BonusLevelCellManager>() is not { } question)
        {
            Log.Error("Current Level has no BonusLevelCellManager");
            return;
        }

        question.SecondChance();
        // Spent only once a question has taken it. LoadChapter grants one for each run, so the
        // next wrong answer leads to the map.
        SecondChance--;
    }

    public void ShowInterstitialBeforeWin() => AdsManager.Instance.WatchInterstitialAds(
        new WatchAdParams(null).SetRequestEvent(
            "ev_inter_show_request",
            new() { [AppConstants.FIRParamQuestion] = FormattableString.Invariant($"bonus_{Category}{currentLevelNo}") }),
        true);

    private IEnumerator<Wait> C_Success()
    {
        // Saved before anything is shown, so that the answer survives whatever happens next.
        var question = chapterInfo.levels[currentLevelNo];
        AnalyticsManager.Instance.TrackBonusLevelCompleteEvent(Category, currentLevelNo + 1, question);
        this.Print($"Passed Level: {currentLevelNo} Question: {question}");
        // The index counts from zero, so solving index 4 stores 5 solved questions. The setter
        // ignores a value that is not higher than the stored one, which makes replaying early
        // questions harmless.
        MaxAchievedLevel = currentLevelNo + 1;

        yield return Open(Game.successPrefabRef, mark => successGO = OutcomeMark.PlaySuccess(mark));
        yield return Wait.Seconds(OutcomeMark.SuccessSeconds);

        // In a chapter of 10 questions, index 9 is the last. Its popup is awaited, so the ad
        // request comes after the popup has been opened.
        if (IsEndOfCategory) yield return Wait.For(Run(C_FinishChapter()));
        else NextLevel();
        ShowInterstitialBeforeWin();
    }

    private IEnumerator<Wait> C_FinishChapter()
    {
        yield return Open(Catalogue.Refer(bonusSuccessAddressableKey), popup =>
        {
            successGO = popup;
            Game.State = GameState.BonusFinalSuccess;
            AudioManager.Instance.PlaySFX(AppConstants.SfxLevelUp, false);
            this.Print("Finished category: " + Category);
        });
    }

    private IEnumerator<Wait> C_Failure()
    {
        // A skip bought now would be lost with the run.
        Game.overlayPanel.Active = true;
        yield return Open(Game.failurePrefabRef, mark => failureGO = OutcomeMark.PlayFailure(mark));
        yield return Wait.Seconds(OutcomeMark.FailureSeconds);

        this.Print("BonusLevelManager - Failure");
        // The popup takes the mark's place in failureGO, so Failure keeps refusing repeats while
        // the offer is open.
        if (SecondChance > 0) yield return Open(Catalogue.Refer(bonusFailureAddressableKey), popup => failureGO = popup);
        else ReturnToMap();
    }
}
