namespace Quandrix.Play;

public delegate void HintRewardButtonEventHandler();

public delegate void HintRewardButtonStopEventHandler();

public delegate void RewardButtonEventHandler();

/// <summary>The level flow of the main scene: it chooses, starts and ends levels, and keeps the profile up to date.</summary>
public sealed partial class GameManager : MonoSingleton<GameManager>
{
    private static readonly PerRun<Action<GameState, GameState>?> stateChanged = new();
    private static readonly PerRun<HintRewardButtonEventHandler?> hintRewardButton = new();
    private static readonly PerRun<HintRewardButtonStopEventHandler?> hintRewardButtonStop = new();
    private static readonly PerRun<RewardButtonEventHandler?> rewardButton = new();

    public Label coinText = null!;
    public Label hintText = null!;
    public Label[] skipTexts = [];

    private GameState m_state;

    /// <summary>Raised with the new state and the old one.</summary>
    public static Action<GameState, GameState>? GameStateChanged { get => stateChanged.Value; set => stateChanged.Value = value; }

    /// <summary>A map or journey level began.</summary>
    public static HintRewardButtonEventHandler? HintRewardButtonEvent { get => hintRewardButton.Value; set => hintRewardButton.Value = value; }

    /// <summary>The player no longer needs the offer of extra hints.</summary>
    public static HintRewardButtonStopEventHandler? HintRewardButtonStopEvent { get => hintRewardButtonStop.Value; set => hintRewardButtonStop.Value = value; }

    public static RewardButtonEventHandler? RewardButtonEvent { get => rewardButton.Value; set => rewardButton.Value = value; }

    public GameState State
    {
        get => m_state;
        set
        {
            if (value == m_state) return;

            var previous = m_state;
            m_state = value;
            GameStateChanged?.Invoke(value, previous);
        }
    }

    public UserProfile User => ProfileManager.Instance.User;

    private static bool IsLevelDesigner => Scene.Name == AppConstants.LevelDesignerScene;

    private Dictionary<string, object> QuestionParameters => new() { [AppConstants.FIRParamQuestion] = ActiveLevel.LQ };

    public void UpdateUserProfile()
    {
        if (!IsLevelDesigner) ProfileManager.Instance.User = User;
    }

    public void UpdateBonusUserProfile()
    {
        if (!IsLevelDesigner) ProfileManager.Instance.BonusUser = ProfileManager.Instance.BonusUser;
    }

    public void UpdateUIText()
    {
        coinText.Text = User.Coin.Digits();
        hintText.Text = User.Hint.Digits();
        foreach (var text in skipTexts) text.Text = User.Skip.Digits();
    }

    public void InvokeHintRewardButtonStopEvent() => HintRewardButtonStopEvent?.Invoke();

    // A run that was closed during a debug level must not keep the next one from saving progress.
    protected override void OnCreate() => EndDebugLevel();

    protected override void OnEnable()
    {
        GameStateChanged += OnGameStateChanged;
        Translations.LanguageChanged += TranslateTitle;
        AdsManager.OfferWallCreditEvent += GiveCreditFromOfferWall;
    }

    protected override void OnStart()
    {
        AnalyticsManager.Instance.LoadConfig();
        if (IsLevelDesigner)
        {
            State = GameState.LevelDesign;
            return;
        }

        if (!PlayFirstLevel())
        {
            State = GameState.Map;
            CheckDailyChallenge();
        }

        CheckDailyReward();
    }

    protected override void OnQuit() => EndDebugLevel();

    protected override void OnDisable()
    {
        GameStateChanged -= OnGameStateChanged;
        Translations.LanguageChanged -= TranslateTitle;
        AdsManager.OfferWallCreditEvent -= GiveCreditFromOfferWall;
    }

    protected override void OnDestroy()
    {
        State = GameState.Idle;
        base.OnDestroy();
    }

    /// <summary>The very first run opens level 1 without showing the map.</summary>
    private bool PlayFirstLevel()
    {
        if (!Settings.PlayFirstLevelEnabled || Settings.IsFirstLevelPlayed) return false;

        Settings.IsFirstLevelPlayed = true;
        if (User.OpenedLevel != 1) return false;

        SetActiveLevel(1);
        GetLevel();
        return true;
    }

    /// <summary>Reports an event about the active question, and where it came from when that is given.</summary>
    private void Track(string eventName, string? from = null)
    {
        var parameters = QuestionParameters;
        if (from is not null) parameters[AppConstants.FIRParamFrom] = from;
        AnalyticsManager.Instance.TrackCustomParamEvent(eventName, parameters);
    }
}
