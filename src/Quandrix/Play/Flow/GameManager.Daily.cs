/*
 * Opens the daily challenge and the reward panels. PlayDailyChallenge ends the current play,
 * releases the former daily content, notes the question in the profile and loads it;
 * PlaceDailyLevel then builds the instance and hands it to BeginPlay. dailyChallengePrefab and
 * dailyChallengeGO hold that content until the next challenge replaces it, and dailyLoad tells the
 * latest load from an outdated one. Both reward panels go through OpenRewardPanel.
 */
using System.Globalization;

namespace Quandrix.Play;

// The daily challenge and the daily reward panels.
public sealed partial class GameManager
{
    public Node? dailyChallengeCanvas;
    public Node? dailyChallengeLevelContainer;
    public Node? dailyChallengeActiveButton;
    public Node? dailyChallengeTimerButton;

    /// <summary>The seven-day login bonus.</summary>
    public Template? dailyBonusPrefabRef;

    /// <summary>The reward box of a won challenge.</summary>
    public Template? dailyRewardPrefabRef;

    private Template? dailyChallengePrefab;
    private Node? dailyChallengeGO;
    private Loading<Template>? dailyLoad;

    public void PlayDailyChallenge() => this.Attempt(() =>
    {
        State = GameState.DailyChallange;
        // Comes before the release, because EndPlay still has to hide the played instance and stop
        // what runs within it.
        EndPlay();
        CleanPreviousLevelElements(dailyChallengePrefab, dailyChallengeGO);
        (dailyChallengePrefab, dailyChallengeGO) = (null, null);

        var number = GetDailyQuestionNo();
        // Replaying the same question neither lists it twice nor saves the profile again.
        if (!User.DailyLevels.Contains(number))
        {
            User.DailyLevels.Add(number);
            UpdateUserProfile();
        }

        var load = dailyLoad = Catalogue.LoadAsync(DecidePrefabType(number, false));
        load.WhenDone(() =>
        {
            // Drops the result when a newer challenge load has begun or the player has gone
            // elsewhere meanwhile.
            if (load != dailyLoad || State != GameState.DailyChallange) return;

            this.Attempt(() => PlaceDailyLevel(load.Result ?? throw load.Error!, number));
            // EndPlay cleared PlayedLevel before the load, so its existence here shows that
            // PlaceDailyLevel got as far as BeginPlay. Otherwise the player goes back to the map
            // with a warning.
            if (PlayedLevel.Exists()) return;

            State = GameState.Map;
            WarnLevelUnavailable();
        });
    });

    /// <summary>The question dated with today's day of the month, whatever its month and year; 0 when there is none.</summary>
    public int GetDailyQuestionNo() => DailyQuestions.Find(daily =>
        DateTime.TryParseExact(daily.Date, DailyQuestion.DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) && date.Day == Clock.Now.Day).QuestionNo;

    public void ActivateDailyChallangeButtons(bool isActive)
    {
        dailyChallengeActiveButton?.Active = isActive;
        dailyChallengeTimerButton?.Active = !isActive;
    }

    /// <summary>True while today's challenge is still to be done.</summary>
    public bool DailyChallangeDone() => DailyChallenge.Instance.availableReward != 0;

    public void DisplayDailyReward(Action? callback) =>
        OpenRewardPanel(dailyBonusPrefabRef!, null, panel => panel.Get<DailyBonusControls>()!.callback = callback);

    public void ShowDailyReward(Node? parent) => OpenRewardPanel(dailyRewardPrefabRef!, parent);

    private void CheckDailyChallenge()
    {
        DailyChallenge.Instance.InitializeTimer();
        ActivateDailyChallangeButtons(DailyChallenge.Instance.availableReward != 0);
    }

    /// <summary>The very first bonus waits for the first return to the map.</summary>
    private void CheckDailyReward()
    {
        OwedPrize.Pay();
        var clock = DailyRewards.Instance;
        clock.Initialize();
        if (clock.availableReward != 0 && clock.IsAnyRewardGivenBefore) DisplayDailyReward(null);
    }

    /// <summary>
    /// State stays as it was while the panel loads. prepare runs before State becomes DailyReward,
    /// so the bonus panel has its callback by then.
    /// </summary>
    private void OpenRewardPanel(Template template, Node? parent, Action<Node>? prepare = null)
    {
        this.Print("GameManager - Daily Reward");
        template.InstantiateAsync(parent).Then(panel =>
        {
            prepare?.Invoke(panel);
            State = GameState.DailyReward;
        });
    }

    private void PlaceDailyLevel(Template template, int number)
    {
        var container = dailyChallengeCanvas!.FindObjectWithTag(AppConstants.TagDCLevelContainer)
            ?? throw new InvalidOperationException("The daily challenge screen has no level container.");
        // Kept before the instance is made, so that the next challenge can release the template
        // even if instantiating it fails.
        dailyChallengePrefab = template;
        dailyChallengeGO = PrepareLevelGO(template, container, number);
        BeginPlay(dailyChallengeGO);
    }
}
