/*
 * Setting State raises GameStateChanged, which brings control to OnGameStateChanged; that switches
 * the canvases, then asks for the ads the new state may need. The methods that open the map, the
 * wheel or the weekly reviews therefore only set State and leave the showing to it. Two of them
 * set it from a callback, once an ad or a loaded panel reports back.
 */
namespace Quandrix.Play;

// Which screens each state shows, and the doors to the panels around the map.
public sealed partial class GameManager
{
    public Node mainCanvas = null!;
    public Node startPanel = null!;
    public Node overlayPanel = null!;
    public Node? settingsCanvas;
    public Node? mapContainer;
    public Node? weeklyCanvas;
    public Node? ssCanvas;
    public Node? ssLevelContainer;
    public Template? luckyWheelPanelPrefabRef;

    /// <summary>
    /// The opened level is part of the key, so a wheel used at level 11 does not block the one at
    /// 21.
    /// </summary>
    private string LuckyWheelKey => AppConstants.PlayerPrefKeyLuckyWheelLevel + User.OpenedLevel.Digits();

    /// <summary>
    /// The map appears only when the ad calls back, and whatever result it hands over.
    /// </summary>
    public void ReturnToMapFromSettings() => AdsManager.Instance.WatchInterstitialAds(AdEventConstants.Settings.GetWatchParams(_ =>
    {
        State = GameState.Map;
        PopupManager.Instance.ClearPopups();
    }), true);

    /// <summary>The back key on a level or a trivia question does what the settings panel's map button does, but not once it is won.</summary>
    public void LeaveLevel()
    {
        if (State == GameState.Playing) ReturnToMapFromSettings();
    }

    /// <summary>The wheel is due once at every tenth opened level from 11 on.</summary>
    public bool CheckLuckyWheel() =>
        !IsLevelDesigner && UtilityExtensions.IsHaveInternetConnection()
        && User.OpenedLevel > 10 && User.OpenedLevel % 10 == 1 && Preferences.GetInt(LuckyWheelKey) == 0;

    public void OpenLuckyWheel()
    {
        // The state changes once the panel exists, while the key below is written without waiting
        // for it.
        luckyWheelPanelPrefabRef!.InstantiateAsync().Then(_ => State = GameState.LuckyWheel);
        Preferences.SetInt(LuckyWheelKey, 1);
    }

    public void ShowWeeklyReviews() => State = GameState.WeeklyReviews;

    public void PibbetsJourneyIntro() => Catalogue.LoadAsync(AppConstants.ContentKeyPibbetsJourneyIntro).Then(template =>
    {
        template.Instantiate().Get<PibbetsJourneyIntroControls>()!.SetIntroText(ActiveLevel.LQ);
        // The template is released only after four seconds, so it stays loaded while the intro
        // starts.
        After(4, () => Catalogue.Release(template));
    });

    public void ShowShopPopupFromMainMenu()
    {
        AnalyticsManager.Instance.TrackCustomParamEvent(AppConstants.FIRClickShopMap, new() { [AppConstants.FIRParamFrom] = "map" });
        AnalyticsManager.Instance.AdjustTrackCustomEvent("SHOP_MAIN_MENU");
        PopupManager.Instance.ShowShopPoupPanel(false);
    }

    public void HideBigNative()
    {
        OvikManager.Instance.HideBigNative();
        OvikManager.Instance.ShowBanner();
    }

    public void OnGameStateChanged(GameState newState, GameState oldState)
    {
        // Idle is set when the manager is destroyed, so no screen or ad is touched for it.
        if (newState == GameState.Idle) return;

        this.Print($"newState: {newState} oldState: {oldState}");
        if (newState == GameState.LevelDesign)
        {
            mainCanvas.Active = true;
            startPanel.Active = false;
        }
        else if (newState is not (GameState.Prepare or GameState.Paused or GameState.Popup))
        {
            // Prepare, Paused and Popup do not get here, so they leave the screens below them as
            // they were.
            SwitchScreens(newState);
            PrepareAds(newState);
        }

        // Coming from Idle is the start of the scene, where OnCreate has already ended any debug
        // level.
        if (newState == GameState.Map && oldState != GameState.Idle) EndDebugLevel();
        AdsManager.Instance.UpdateBannerStatus(false);
    }

    private static void PrepareAds(GameState state)
    {
        var ads = AdsManager.Instance;
        // Each test names the states that go without that ad: Playing loads a rewarded video and
        // an interstitial, Success only the interstitial, and Map both plus the offer wall.
        if (state is not (GameState.Success or GameState.BonusFinalSuccess)) ads.LoadRewardedVideo();
        if (state is not (GameState.DailyReward or GameState.DailyChallange or GameState.WeeklyReviews or GameState.LuckyWheel)) ads.LoadInterstitial();
        if (state == GameState.Map) ads.LoadOfferWall();
    }

    private void SwitchScreens(GameState state)
    {
        var showsLevel = state is GameState.Playing or GameState.Success or GameState.BonusFinalSuccess;
        // Success still counts as showing the level, so play is ended only on the way to another
        // screen.
        if (!showsLevel) EndPlay();

        mainCanvas.Active = showsLevel;
        // The overlay is on for Success alone. States not named here, such as Map, leave it as it
        // was.
        if (showsLevel || state is GameState.LuckyWheel or GameState.PibbetsJourney) overlayPanel.Active = state == GameState.Success;
        if (state is GameState.Playing or GameState.PibbetsJourney) startPanel.Active = false;
        // The map stays visible behind the lucky wheel. A canvas that is not assigned is passed
        // over.
        mapContainer?.Active = state is GameState.Map or GameState.LuckyWheel;
        dailyChallengeCanvas?.Active = state == GameState.DailyChallange;
        weeklyCanvas?.Active = state == GameState.WeeklyReviews;
        ssCanvas?.Active = false;
    }
}
