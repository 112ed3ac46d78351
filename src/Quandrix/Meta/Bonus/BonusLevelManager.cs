using Quandrix.Models;

namespace Quandrix.Meta;

/// <summary>One run through a bonus chapter, from its tile back to the map.</summary>
public sealed partial class BonusLevelManager : MonoSingleton<BonusLevelManager>
{
    public bool START_FROM_PROGRESS;
    public Node bonusLevelPanel = null!;
    public Node levelContainer = null!;
    public ChapterInfo chapterInfo = new();
    public int currentLevelNo;
    public Node? currentLevelGO;
    public Node? successGO;
    public Node? failureGO;
    public Node? fetchProgressGO;
    public string bonusFailureAddressableKey = "BonusSecondChance";
    public string bonusSuccessAddressableKey = "BonusSuccess";
    public string bonusFetchProgressAddressableKey = "BonusFetchProgress";

    /// <summary>Stands behind the questions, so that the room stays while they change.</summary>
    public Image room = null!;

    /// <summary>One picture for each category, in the order of <see cref="ChapterKind.All"/>.</summary>
    public Sprite[] rooms = [];

    /// <summary>The second chances left in this run.</summary>
    public int SecondChance { get; private set; }

    public BonusProfile BonusUser => ProfileManager.Instance.BonusUser;
    public string Category => chapterInfo.category;
    public string LevelTitle => FormattableString.Invariant($"{currentLevelNo + 1}/{QuestionCount}");
    public bool IsEndOfCategory => currentLevelNo >= QuestionCount - 1;

    /// <summary>The most questions ever solved in this chapter; it never goes down.</summary>
    public int MaxAchievedLevel
    {
        get => BonusUser.ProgressOf(Category);
        set
        {
            var reached = Math.Min(value, QuestionCount);
            if (MaxAchievedLevel >= reached) return;

            BonusUser.ProgressOf(Category) = reached;
            Game.UpdateBonusUserProfile();
        }
    }

    private static GameManager Game => GameManager.Instance;

    private int QuestionCount => chapterInfo.levels.Count;

    public void LoadChapter(ChapterInfo chapter)
    {
        EndRun();
        (chapterInfo, currentLevelNo, SecondChance) = (chapter, 0, 1);
        room.Sprite = rooms[ChapterKind.IndexOf(Category)];
        ChooseQuestion();
        Game.State = GameState.Playing;
        if (MaxAchievedLevel > 0 && MaxAchievedLevel < QuestionCount) AskFetchProgress();
        else StartLevel(false);
    }

    public void AskFetchProgress()
    {
        if (fetchProgressGO.Exists()) this.Print("BonusLevelManager - Fetch Progress, duplicate initialization");
        else Run(C_AskFetchProgress());
    }

    public void StartLevel(bool continueProgress)
    {
        fetchProgressGO = null;
        currentLevelNo = continueProgress ? Math.Max(MaxAchievedLevel, 0) : 0;
        if (currentLevelNo > 0) ChooseQuestion();
        Game.GetBonusLevel(ShowLevel, Category);
    }

    public void ShowLevel(bool success, Node? level)
    {
        if (!success) return;

        currentLevelGO = level;
        level?.Active = true;
    }

    public void NextLevel()
    {
        if (IsEndOfCategory)
        {
            Run(C_FinishChapter());
            return;
        }

        currentLevelNo++;
        ChooseQuestion();
        Game.State = GameState.Playing;
        Game.GetBonusLevel(ShowLevel, Category);
    }

    public void ReturnToMap() => MapLevelControls.Instance.ReturnToMap();

    public Node InstantiateLevel(string levelName) => Catalogue.Get(levelName).Instantiate(levelContainer, level =>
    {
        level.Layer = AppConstants.LayerQuestions;
        level.Active = false;
    });

    protected override void OnEnable() => GameManager.GameStateChanged += OnGameStateChanged;

    protected override void OnDisable() => GameManager.GameStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(GameState newState, GameState oldState)
    {
        if (newState == GameState.Map) EndRun();
    }

    /// <summary>However a run is left, nothing of it may act on the map or turn up in the next one.</summary>
    private void EndRun()
    {
        StopRoutines();
        foreach (var panel in new[] { successGO, failureGO, fetchProgressGO }) panel?.Destroy();
    }

    private void ChooseQuestion() => MapLevelControls.Instance.SetBonusLevel(Category, currentLevelNo);

    private IEnumerator<Wait> C_AskFetchProgress()
    {
        yield return Open(Catalogue.Refer(bonusFetchProgressAddressableKey), popup =>
        {
            fetchProgressGO = popup;
            Vibration.Vibrate(VibrationTypes.ImpactHeavy);
        });
        this.Print("BonusLevelManager - Ask Fetch Progress");
    }

    /// <summary>Puts a panel over the question in the next frame. One that cannot be made ends the run, which could not go on without it.</summary>
    private Wait Open(Template template, Action<Node> opened) => Wait.For(After(0, () =>
    {
        if (!this.Attempt(() => opened(template.Instantiate(levelContainer.Parent)))) ReturnToMap();
    }));
}
