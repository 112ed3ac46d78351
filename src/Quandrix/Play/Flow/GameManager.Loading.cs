/*
 * Takes a level from its number to the start of play. SetActiveLevel picks the question and starts
 * the load through PrepareLevelPrefab, and PlaceLevel turns the result into an inactive instance.
 * GetLevel, GetBonusLevel or PlayPibbetsJourneyLevel then runs a routine that waits for it and
 * calls BeginPlay. The two halves meet in isLevelLoaded and hasLoadFailed: the load sets one of
 * them, WaitForContent waits for either, and TakeContent claims the content. SetActiveLevel must
 * come first, since it stops a start that is already waiting.
 */
namespace Quandrix.Play;

// Choosing a level, loading its content and starting it.
public sealed partial class GameManager
{
    private const string LevelUnavailable = "LevelUnavailable";

    public Node levelPanel = null!;
    public Node levelContainer = null!;
    public Node rewardOffer = null!;
    public Node? challengeMarker;
    public Label levelTitleText = null!;
    public Level ActiveLevel;

    private Template? currentLevelPrefab;
    private Node? currentLevelGO;
    private Loading<Template>? levelLoad;
    private Routine? levelHandle;
    private bool isLevelLoaded;
    private bool hasLoadFailed;

    public bool IsActiveLevelBonus { get; set; }

    private static bool IsDebugLevel => Preferences.GetInt(AppConstants.IsDebugLevel) != 0;

    public static string MapLevelTitle(int levelNo) => Translations.Get("Level_X", "Level {0}").WithNumber(levelNo);

    /// <summary>Chooses a map level, or a level of a bonus chapter, and begins to load it.</summary>
    public void SetActiveLevel(int levelNo, string? categoryIfBonus = null)
    {
        // A start still waiting for the former level would otherwise go on to play the new one as
        // soon as that is loaded.
        levelHandle?.Stop();
        this.Attempt(() =>
        {
            IsActiveLevelBonus = !string.IsNullOrEmpty(categoryIfBonus);
            if (IsDebugLevel)
            {
                // In debug mode levelNo is the question number itself. The pools are not asked,
                // and the return below keeps the player's LevelIndex as it is.
                ActiveLevel = new() { LN = 1, LQ = levelNo };
                PrepareLevelPrefab(IsActiveLevelBonus);
                return;
            }

            var question = IsActiveLevelBonus ? GetQuestionNoFromBonusPool(categoryIfBonus!, levelNo) : GetQuestionNoFromPool(levelNo);
            ActiveLevel = new() { LN = levelNo, LQ = question };
            PrepareLevelPrefab(IsActiveLevelBonus);
            if (IsActiveLevelBonus) return;

            // Only a map level moves the player's saved place; bonus and debug levels have
            // returned by now.
            User.LevelIndex = levelNo;
            UpdateUserProfile();
        });
    }

    /// <summary>Starts the chosen map level as soon as it is loaded.</summary>
    public void GetLevel()
    {
        if (IsLevelDesigner) State = GameState.LevelDesign;
        else StartWhenLoaded(C_GetLevel());
    }

    public void GetBonusLevel(Action<bool, Node?>? callback, string category) => StartWhenLoaded(C_GetBonusLevel(callback, category));

    public void PlayPibbetsJourneyLevel()
    {
        State = GameState.PibbetsJourney;
        StartWhenLoaded(C_GetLevel());
    }

    private static void EndDebugLevel()
    {
        if (IsDebugLevel) Preferences.SetInt(AppConstants.IsDebugLevel, 0);
    }

    /// <summary>
    /// Used for map, bonus and daily content alike. Callers pass null when nothing was loaded yet,
    /// and clear their fields afterwards so that nothing is released twice.
    /// </summary>
    private static void CleanPreviousLevelElements(Template? template, Node? instance)
    {
        Catalogue.Release(template);
        Catalogue.Release(instance);
    }

    /// <summary>The instance stays inactive until it is played, so that it cannot act or sound while it waits.</summary>
    private Node PrepareLevelGO(Template template, Node parent, int questionNumber)
    {
        template.Layer = AppConstants.LayerQuestions;
        return template.Instantiate(parent, level =>
        {
            level.Name = questionNumber.Digits();
            level.Active = false;
            level.Get<BaseCellManager>()?.question = QuestionRecord(questionNumber);
        });
    }

    private void PrepareLevelPrefab(bool isBonus)
    {
        // The old instance must still be there for EndPlay to hide it and stop its routines, so
        // this precedes the release.
        EndPlay();
        // Cleared before the new load, or WaitForContent would pass at once on the result of the
        // former level.
        isLevelLoaded = hasLoadFailed = false;
        CleanPreviousLevelElements(currentLevelPrefab, currentLevelGO);
        (currentLevelPrefab, currentLevelGO) = (null, null);
        DestroyOldLevelGO();
        UpdateUIText();
        UpdateTitle(isBonus);
        rewardOffer.Active = levelPanel.Active = !isBonus;
        BonusLevelManager.Instance.bonusLevelPanel.Active = isBonus;

        // The road is longer than the levels made so far: a place without one is told to the player, and is no fault.
        var key = DecidePrefabType(ActiveLevel.LQ, isBonus);
        if (!Catalogue.Has(key))
        {
            this.Print($"Level {ActiveLevel.LN} has no content yet.");
            // With no current load, an earlier one that is still under way fails the comparison
            // below when it arrives. hasLoadFailed then lets a waiting start move on to the
            // warning in TakeContent.
            levelLoad = null;
            hasLoadFailed = true;
            return;
        }

        var load = levelLoad = Catalogue.LoadAsync(key);
        load.WhenDone(() =>
        {
            // When two levels are chosen quickly, the first load finds levelLoad replaced and is
            // dropped; it would otherwise put the wrong question under the new ActiveLevel.
            if (load != levelLoad || !IsAlive) return;

            this.Attempt(() => PlaceLevel(load.Result ?? throw load.Error!, isBonus));
            // PlaceLevel sets isLevelLoaded as its last step, so a failure anywhere before that
            // counts as a failed load. One of the two flags must end up true, or the waiting
            // routine would never go on.
            hasLoadFailed = !isLevelLoaded;
        });
    }

    private void PlaceLevel(Template template, bool isBonus)
    {
        currentLevelPrefab = template;
        currentLevelGO = PrepareLevelGO(template, isBonus ? BonusLevelManager.Instance.levelContainer : levelContainer, ActiveLevel.LQ);
        Log.Info("<TEST> Level has been prepared successfully.");
        isLevelLoaded = true;
    }

    private void DestroyOldLevelGO()
    {
        // The matches are copied to an array first, so that destroying nodes does not disturb the
        // walk through the tree.
        foreach (var script in levelContainer.AllInChildren<BaseCellManager>().ToArray()) script.Node.Destroy();
    }

    private void UpdateTitle(bool isBonus)
    {
        levelTitleText.Text = isBonus ? BonusLevelManager.Instance.LevelTitle : MapLevelTitle(ActiveLevel.LN);
        challengeMarker?.Active = GetActiveLevelDifficulty() > 0;
    }

    // The language can be changed from the level screen.
    private void TranslateTitle()
    {
        // With no level on screen there is nothing to redo, because PrepareLevelPrefab writes the
        // title for the next one.
        if (PlayedLevel.Exists()) UpdateTitle(IsActiveLevelBonus);
    }

    private void StartWhenLoaded(IEnumerator<Wait> start)
    {
        // Leaves a single start waiting, so that repeated presses do not begin the same level
        // twice.
        levelHandle?.Stop();
        levelHandle = Run(start);
    }

    private IEnumerator<Wait> C_GetLevel()
    {
        yield return WaitForContent();
        if (!TakeContent()) yield break;

        this.Attempt(() =>
        {
            AnalyticsManager.Instance.TrackLevelShowEvent(ActiveLevel.LN, ActiveLevel.LQ);
            State = GameState.Playing;
            BeginPlay(currentLevelGO!);
            startPanel.Active = false;
            UpdateUserProfile();
            HintRewardButtonEvent?.Invoke();
        });
    }

    private IEnumerator<Wait> C_GetBonusLevel(Action<bool, Node?>? callback, string category)
    {
        yield return WaitForContent();
        // TakeContent goes first: when it answers false, the player is already back on the map and
        // neither the event nor BeginPlay may follow.
        var started = TakeContent() && this.Attempt(() =>
        {
            AnalyticsManager.Instance.TrackBonusLevelShowEvent(category, ActiveLevel.LN, ActiveLevel.LQ);
            State = GameState.Playing;
            BeginPlay(currentLevelGO!);
        });
        // Called after a failure too, with false and null, so the caller need not wait for an
        // answer that never comes.
        callback?.Invoke(started, started ? currentLevelGO : null);
    }

    private Wait WaitForContent()
    {
        PopupManager.Instance.ClearPopups();
        Log.Info("<TEST> Started waiting for isLevelLoaded flag.");
        // A failed load ends the wait as well; TakeContent tells the two outcomes apart.
        return Wait.Until(() => isLevelLoaded || hasLoadFailed);
    }

    /// <summary>Claims the loaded content for one play. When it could not be loaded, the player is told and taken to the map.</summary>
    private bool TakeContent()
    {
        if (hasLoadFailed)
        {
            // The debug flag is kept in the preferences. Left on, it would make the next
            // SetActiveLevel take a map number for a question number.
            EndDebugLevel();
            ReturnToMap();
            // Shown after ReturnToMap, which clears the popups.
            WarnLevelUnavailable();
            return false;
        }

        Log.Info("<TEST> Level has been get successfully.");
        // The content serves one play: a further start waits until PrepareLevelPrefab has run
        // again and its load has ended.
        isLevelLoaded = false;
        return true;
    }

    // A disk that was full at the first start has neither questions nor texts, so the key may have no translation.
    private static void WarnLevelUnavailable() =>
        PopupManager.Instance.ShowWarningPopup(Translations.Get(LevelUnavailable, "").Length > 0 ? LevelUnavailable : "This level could not be opened.");
}
