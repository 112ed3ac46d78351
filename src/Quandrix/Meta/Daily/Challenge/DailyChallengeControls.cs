/*
 * Runs one attempt at the daily challenge as a state machine. The methods for the buttons set
 * State, whose setter raises DailyStateChanged; while the object is enabled, OnDailyStateChanged
 * answers by switching the panels and resuming or pausing the countdown. DailyChallenge keeps
 * whether today's attempt is used up: ContinuePlaying claims it, and ContinueToGame ends it and
 * goes back to the map. ContinueToDailyReward does not end it, because the reward box does so when
 * its first prize is taken.
 */
namespace Quandrix.Meta;

/// <summary>The panels and the countdown around the level of the daily challenge.</summary>
public sealed class DailyChallengeControls : BaseControls
{
    private static readonly PerRun<Action<DailyState, DailyState>?> stateChanged = new();

    public Node popupPanel = null!;
    public Node hintPanel = null!;
    public Node startPanel = null!;
    public Node exitPanel = null!;
    public Node failPanel = null!;
    public Node successPanel = null!;
    public CountDownControls countDownControls = null!;
    public StreakStrip streak = null!;
    public Label hintText = null!;
    public Label? hintCountText;
    public TransitionGroup noThanksButtonTransitions = null!;

    /// <summary>Holds the level, which neither shows nor runs before the countdown does.</summary>
    public Node stage = null!;

    private DailyState m_state = DailyState.Start;

    /// <summary>Raised with the new state and the old one.</summary>
    public static Action<DailyState, DailyState>? DailyStateChanged { get => stateChanged.Value; set => stateChanged.Value = value; }

    public DailyState State
    {
        get => m_state;
        set
        {
            if (value == m_state) return;

            var previous = m_state;
            // The field changes before the event is raised, so a handler that reads State sees the
            // new value. Setting the present value again raises nothing.
            m_state = value;
            DailyStateChanged?.Invoke(value, previous);
        }
    }

    /// <summary>
    /// Can be called again to go on after a pause: Claim does nothing while a challenge is under
    /// way, so the day is used up only once.
    /// </summary>
    public void ContinuePlaying()
    {
        State = DailyState.Play;
        DailyChallenge.Instance.Claim();
    }

    public void OpenInstagram()
    {
        ContinuePlaying();
        Links.Open(AppConstants.AppInstagramUrl);
    }

    public void OpenStartPopup() => State = DailyState.Start;

    public void OpenExitPopup() => State = DailyState.Exit;

    public void OpenHintPanel()
    {
        var question = GameManager.Instance.PlayedLevel?.Name;
        hintText.Text = Translations.Get(AppConstants.GameDataHintQuestion + question, "");

        // Some levels have no words for a hint.
        if (hintText.Text is "" or HiddenObjectAndPuzzleHintScript.Hidden or HiddenObjectAndPuzzleHintScript.Puzzle) hintText.Text = Translations.Get("DailyNoHint", "");
        State = DailyState.Hint;
    }

    public void OpenFailurePopup()
    {
        State = DailyState.Fail;
        AdsManager.Instance.LoadRewardedVideo();
    }

    public void OpenSuccesPopup()
    {
        State = DailyState.Success;
        countDownControls.StopCountDown();
    }

    public void ContinueToGame()
    {
        // Lets go of the day that was played for and reads the stored start time again, so a
        // challenge begun today comes out with availableReward 0.
        DailyChallenge.Instance.EndChallenge();
        State = DailyState.Start;
        GameManager.Instance.State = GameState.Map;
    }

    public void CancelDailyChallange() => ContinueToGame();

    public void ContinueToDailyReward()
    {
        GameManager.Instance.ShowDailyReward(null);
        // Idle shows none of the panels but leaves the stage active, since only Start hides it.
        State = DailyState.Idle;
    }

    public void ResetDailyPrice() => DailyChallenge.Instance.ResetPrize();

    public int GetRemainingTime() => countDownControls.GetRemainingTime();

    public void WatchRewardedAds() => AdsManager.Instance.WatchRewardedAds(AdEventConstants.DailyChallange.GetWatchRwParams(watched =>
    {
        // A pay-off that began in the last second may have won the level meanwhile.
        if (State != DailyState.Fail) return;

        if (watched)
        {
            // Play must be set before the pay-off, because GiveExtraTime adds nothing in the Fail
            // state.
            State = DailyState.Play;
            VideoReward.Pay(GiveExtraTime);
        }
        else
        {
            ContinueToGame();
        }
    }));

    protected override void OnEnable()
    {
        base.OnEnable();
        DailyChallenge.Instance.CheckChallenge();
        // With availableReward 3, the first two days are marked done and the third is today. With
        // 0, no day gets a mark.
        streak.ShowDay(DailyChallenge.Instance.availableReward, isWon: false);
        OpenStartPopup();
        // The setter raises nothing if the state was Start already, and this object is not
        // subscribed yet, so the panels are set by a direct call.
        OnDailyStateChanged(State, State);
        DailyStateChanged += OnDailyStateChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DailyStateChanged -= OnDailyStateChanged;
    }

    private void GiveExtraTime()
    {
        if (State is not (DailyState.Play or DailyState.Exit or DailyState.Hint)) return;

        countDownControls.AddExtraTime();
        // An exit or hint panel opened before the pay-off keeps the added time, but the countdown
        // must not run behind it.
        if (State != DailyState.Play) countDownControls.PauseCountDown();
    }

    private void OnDailyStateChanged(DailyState newState, DailyState oldState)
    {
        stage.Active = newState != DailyState.Start;
        startPanel.Active = newState == DailyState.Start;
        exitPanel.Active = newState == DailyState.Exit;
        failPanel.Active = newState == DailyState.Fail;
        hintPanel.Active = newState == DailyState.Hint;
        successPanel.Active = newState == DailyState.Success;
        popupPanel.Active = newState is DailyState.Start or DailyState.Exit or DailyState.Fail or DailyState.Hint;
        switch (newState)
        {
            case DailyState.Play: countDownControls.ResumeCountDown(); break;
            case DailyState.Exit or DailyState.Hint: countDownControls.PauseCountDown(); break;
            case DailyState.Fail: noThanksButtonTransitions.Begin(); break;
        }
    }
}
