namespace Quandrix.Play;

// One play of a level, from its first frame until it is won or left.
public sealed partial class GameManager
{
    public Template successPrefabRef = null!;
    public Template failurePrefabRef = null!;
    public Template levelUpPanelPrefabRef = null!;

    private Node? successGO;
    private Node? failureGO;
    private Node? levelUpGO;
    private Loading<Node>? failureLoad;
    private Routine? successHandle;

    /// <summary>The content of the map, bonus or daily level on screen; null once it is left.</summary>
    public Node? PlayedLevel { get; private set; }

    /// <summary>The latest play ended in success.</summary>
    public bool IsWon { get; internal set; }

    private bool IsUndecided => PlayedLevel.Exists() && !IsWon;

    private Node MarkContainer => State == GameState.DailyChallange ? dailyChallengeLevelContainer! : levelContainer;

    /// <summary>Whether a piece belongs to the level that is being played.</summary>
    public bool IsBeingPlayed(Node piece) => PlayedLevel.Exists() && piece.IsAlive && piece.IsWithin(PlayedLevel);

    /// <summary>Wins the level that is being played. Scripts use <see cref="BaseCellManager.Succeed"/>, which checks that it is theirs.</summary>
    public void Success()
    {
        InvokeHintRewardButtonStopEvent();
        if (!IsUndecided)
        {
            if (IsWon) this.Print("Multiple Success!!");
            return;
        }

        IsWon = true;
        failureGO?.Destroy();
        if (State == GameState.DailyChallange)
        {
            this.Print("Success - DailyChallange");
            successHandle = Run(C_DailySuccess());
            return;
        }

        State = GameState.Success;
        this.Print("Success");
        successHandle = Run(C_Success());
    }

    /// <summary>Marks a wrong answer; the level goes on.</summary>
    public void Failure()
    {
        if (!IsUndecided || failureGO.Exists() || failureLoad is { IsDone: false }) return;

        this.Print("GameManager - Failure");
        failureLoad = failurePrefabRef.InstantiateAsync(MarkContainer).Then(mark => failureGO = OutcomeMark.PlayFailure(mark));
    }

    public void ReturnToMap()
    {
        State = GameState.Map;
        PopupManager.Instance.ClearPopups();
        MapLevelControls.Instance.GetLevel();
    }

    private void BeginPlay(Node level)
    {
        EndPlay();
        (PlayedLevel, IsWon) = (level, false);
        Phone.Reset();
        hintBtnMgr.ShowBtn();
        level.Active = true;
    }

    /// <summary>The content stays until the next level replaces it, but hidden and with nothing of it left running.</summary>
    private void EndPlay()
    {
        if (PlayedLevel is not { } level) return;

        PlayedLevel = null;
        successHandle?.Stop();
        level.Active = false;
        Scheduler.StopWithin(level);
        foreach (var mark in new[] { successGO, failureGO, lookHintFirstGO }) mark?.Destroy();
    }

    private IEnumerator<Wait> C_Success()
    {
        // Saved before anything is shown, so that a win survives whatever happens next.
        AnalyticsManager.Instance.TrackLevelCompleteEvent(ActiveLevel.LN, ActiveLevel.LQ);
        if (!IsDebugLevel) RecordWin();

        yield return ShowSuccessPanel();
        yield return Wait.Seconds(1.5f);

        var request = AdEventConstants.Success.GetWatchParams(null);
        request.requestParameters = new() { [AppConstants.FIRParamQuestion] = ActiveLevel.LQ.Digits() };
        AdsManager.Instance.WatchInterstitialAds(request, true);
        levelUpPanelPrefabRef.InstantiateAsync().Then(ShowLevelUp);
    }

    private IEnumerator<Wait> C_DailySuccess()
    {
        // Stored before anything is shown, so that the win survives whatever happens next.
        DailyChallenge.Instance.SaveStreak();
        OwedPrize.Keep(DailyRewardControls.SmallestPrize);

        var controls = dailyChallengeCanvas!.Get<DailyChallengeControls>()!;
        controls.OpenSuccesPopup();
        yield return ShowSuccessPanel();
        if (IsDebugLevel) yield break;

        UpdateDailyQuestionLeaderboard(controls.GetRemainingTime());
        yield return Wait.Seconds(1);
        controls.ContinueToDailyReward();
    }

    private Wait ShowSuccessPanel()
    {
        var load = successPrefabRef.InstantiateAsync(MarkContainer).Then(mark => successGO = OutcomeMark.PlaySuccess(mark));
        return Wait.Until(() => load.IsDone);
    }

    private void ShowLevelUp(Node panel)
    {
        AudioManager.Instance.StopSFX();
        State = GameState.LevelUp;
        if (IsLevelDesigner) return;

        levelUpGO = panel;
        levelUpGO.BringToFront();
        var controls = panel.Get<WinPanelControls>()!;
        controls.SetLevelUpText(Congratulation());
        controls.SetProgressBar(User.LevelIndex, counted: !IsDebugLevel);
        controls.EnableButtons(User.LevelIndex);
        controls.SetBrainPointText(User.Coin);
        controls.ShowRateButtons(!IsWonLevelRated);
        AudioManager.Instance.PlaySFX(AppConstants.SfxLevelUp, false);
        UpdateUserProfile();
    }

    private string Congratulation()
    {
        var own = Translations.Get(AppConstants.GameDataCongratulateQuestion + ActiveLevel.LQ.Digits(), "");
        return own.Length > 0 ? own : Translations.Get(AppConstants.GameDataCongratulateQuestionFallback, "");
    }
}
