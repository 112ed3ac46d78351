namespace Quandrix.Meta;

/// <summary>The map screen: it opens and starts levels, and leads the player from a finished level to the next.</summary>
public sealed partial class MapLevelControls : MonoSingleton<MapLevelControls>
{
    public Node weeklyReviewButton = null!;
    public Node shopButton = null!;
    public Window levelWindow = null!;
    public Window finalWindow = null!;

    /// <summary>Covers the map's own buttons between two levels, so that no other screen opens under the sequence.</summary>
    public Node buttonShield = null!;

    public bool popupBlockFlag;
    public bool IsThaiFontEnabled;

    private LevelPopupControls levelPopup = null!;

    public MapState mapState
    {
        get;
        private set
        {
            field = value;
            buttonShield.Active = value != MapState.Idle;
        }
    }

    private static UserProfile User => ProfileManager.Instance.User;

    /// <summary>Ends the sequence and opens the level's window, or the final one past the last level.</summary>
    public void SetMapLevel(int levelNo)
    {
        EndSequence();
        if (levelNo > AppConstants.GameDataLastLevel)
        {
            finalWindow.TurnOn();
            return;
        }

        GameManager.Instance.SetActiveLevel(levelNo);
        levelWindow.TurnOn();
        levelPopup.SetPopup(levelNo);
    }

    public void SetBonusLevel(string bonusCategory, int levelNo)
    {
        EndSequence();
        GameManager.Instance.SetActiveLevel(levelNo, bonusCategory);
    }

    public void PlayLevel()
    {
        // A closing window can still be clicked.
        if (!levelWindow.On) return;

        CharacterAnimation(levelStartMove: true, playFirstTime: false);
        GameManager.Instance.GetLevel();
        levelWindow.TurnOff();
        OvikManager.Instance.HideBigNative();
    }

    /// <summary>Opening a level's window pointed the map at it; closed without playing, the map points where the character stands.</summary>
    public void CloseLevelWindow()
    {
        levelWindow.TurnOff();
        var standing = MapRoadControls.Instance.currentLevelNo;
        if (User.LevelIndex == standing) return;

        User.LevelIndex = standing;
        GameManager.Instance.UpdateUserProfile();
    }

    public void CharacterAnimation(bool levelStartMove, bool playFirstTime) =>
        this.Attempt(() => MapRoadControls.Instance.MoveCharacterToNextPosition(levelStartMove, playFirstTime));

    public void SetPopupBlockOn() => popupBlockFlag = true;

    public void SetPopupBlockOff() => popupBlockFlag = false;

    protected override void OnCreate()
    {
        // Claimed now, because it is also asked for while the map is hidden.
        _ = Instance;
        levelPopup = levelWindow.Node.Get<LevelPopupControls>()!;
    }

    protected override void OnEnable()
    {
        Translations.LanguageChanged += CheckLanguage;
        GameManager.GameStateChanged += OnGameStateChanged;
        Scheduler.AfterReal(1, () => OvikManager.Instance.ShowBanner(), Node);

        // The change of state that shows the map again comes too early to be heard.
        CloseOtherWindows();
    }

    protected override void OnStart()
    {
        CheckLanguage();

        // For a player who pressed the social button and closed the game before the reward came.
        GameManager.Instance.GiveSocialReward();
        weeklyReviewButton.Active = Settings.WeeklyReviewEnabled;
        shopButton.Active = true;
    }

    protected override void OnDisable()
    {
        Translations.LanguageChanged -= CheckLanguage;
        GameManager.GameStateChanged -= OnGameStateChanged;
    }

    private void CheckLanguage() => IsThaiFontEnabled = UtilityExtensions.OrganiseTextViewByLang(IsThaiFontEnabled, Node);

    private void OnGameStateChanged(GameState newState, GameState oldState)
    {
        if (newState == GameState.Map) CloseOtherWindows();
    }

    private void CloseOtherWindows()
    {
        foreach (var sibling in levelWindow.Node.Parent!.Children.Where(child => child != levelWindow.Node).ToArray())
        {
            sibling.Get<Window>()?.TurnOff();
        }
    }
}
