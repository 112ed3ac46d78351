/*
 * Opens and closes the settings panel, keeps its language label and reward badges up to date, and
 * sends the player on to the shop. While enabled it listens to the three reward events and to
 * changes of the game state, each of which closes the panel. OnStart reads the stored state once,
 * and the events carry later changes to the badges. The shop buttons share OpenShop and differ
 * only in what they report.
 */
namespace Quandrix.Meta;

/// <summary>The settings panel of the main scene, and the doors from it and the level screen to the shop.</summary>
public sealed partial class SettingsManager : MonoSingleton<SettingsManager>
{
    private const int PermissionVisit = 3;

    public Node settingsPanel = null!;
    public Label languageText = null!;
    public Node adConsentButton = null!;
    public Node? shopButton;
    public Node? shopButtonMain;
    public Node? crossPromoMapButton;

    /// <summary>Shown over a level, and not over the map.</summary>
    public Node mapButton = null!;

    public Window languagePanel = null!;

    public void OpenSettingPanel()
    {
        mapButton.Active = GameManager.Instance.State != GameState.Map;
        // The switches are redrawn before the panel shows.
        ShowSwitches();
        settingsPanel.Get<Window>()!.TurnOn();
    }

    public void CloseSettingPanel()
    {
        // The language list is a window of its own, so closing the settings alone would leave it
        // open.
        languagePanel.TurnOff();
        settingsPanel.Get<Window>()!.TurnOff();
    }

    public void SetCurrentLanguageText() => languageText.Text = LanguageNames.OwnName(LanguageNames.Current);

    public void ShowAdConsetPanel() => PopupManager.Instance.ShowAdConsentPanel(null);

    public void LoginFacebook() { }

    public void ShowShopPopup(bool isHideBanner) => OpenShop(isHideBanner, AppConstants.FIRClickShopSettings, null, "SHOP_SETTINGS");

    public void ShowShopPopupFromGamePlay(bool isHideBanner) => OpenShop(isHideBanner, AppConstants.FIRClickShopGameplayNoads, "gameplay", "SHOP_GAMEPLAY");

    public void ShowShopPopupFromBrainPoint(bool isHideBanner) => OpenShop(isHideBanner, AppConstants.FIRClickShopGameplayBrainPoint, "gameplay", "SHOP_GAMEPLAY");

    /// <summary>Counts its calls; true on the fourth.</summary>
    public bool CheckNotificationPermission()
    {
        var visits = Preferences.GetInt(AppConstants.PlayerPrefKeyNotificationPermissionCounter);
        // Asking is also counting: the new total is stored before the answer is given. A call that
        // finds 3 returns true, and those that find 2 or 4 return false.
        Preferences.SetInt(AppConstants.PlayerPrefKeyNotificationPermissionCounter, visits + 1);
        return visits == PermissionVisit;
    }

    /// <summary>
    /// Each event added here is removed in OnDisable. A handler left out there would be called
    /// twice after the next enable, and would still be called while the panel is disabled.
    /// </summary>
    protected override void OnEnable()
    {
        Settings.InstagramRewardEvent += OnInstagramRewardGiven;
        Settings.ShareRewardEvent += OnShareRewardGiven;
        Settings.FollowRewardEvent += OnFollowRewardGiven;
        GameManager.GameStateChanged += OnGameStateChanged;
    }

    protected override void OnStart()
    {
        SetUpUI();
        SetCurrentLanguageText();
    }

    protected override void OnDisable()
    {
        Settings.InstagramRewardEvent -= OnInstagramRewardGiven;
        Settings.ShareRewardEvent -= OnShareRewardGiven;
        Settings.FollowRewardEvent -= OnFollowRewardGiven;
        GameManager.GameStateChanged -= OnGameStateChanged;
    }

    private static void OpenShop(bool isHideBanner, string eventName, string? from, string attribution)
    {
        // The settings shop gives no origin, so its event goes out without parameters, while the
        // level screen's two buttons send "gameplay".
        AnalyticsManager.Instance.TrackCustomParamEvent(eventName, from is null ? null : new() { [AppConstants.FIRParamFrom] = from });
        PopupManager.Instance.ShowShopPoupPanel(isHideBanner);
        AnalyticsManager.Instance.AdjustTrackCustomEvent(attribution);
    }

    // The panel belongs to the screen that it was opened over.
    private void OnGameStateChanged(GameState newState, GameState oldState) => CloseSettingPanel();

    private void SetUpUI()
    {
        ShowSwitches();
        adConsentButton.Active = false;
        // The handlers are called by hand with the stored flags, so the badges are right before
        // any event has been raised.
        OnInstagramRewardGiven(Settings.IsInstagramRewardGiven);
        OnFollowRewardGiven(Settings.IsFollowRewardGiven);
        OnShareRewardGiven(Settings.IsShareRewardGiven);
        // The value is thrown away, so only the reading of the property counts here. The attempt
        // keeps a failure in it from breaking the start of the settings.
        this.Attempt(() => _ = AppManager.Instance.CustomNotifications);
    }
}
