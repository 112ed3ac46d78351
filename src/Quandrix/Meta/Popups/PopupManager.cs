using Quandrix.Ads;

namespace Quandrix.Meta;

/// <summary>Makes the game's popups and small panels, and remembers text popups so that each is made only once.</summary>
public sealed class PopupManager : MonoSingleton<PopupManager>
{
    private static readonly PerRun<Action<string>?> customHint = new();

    // Content keys. They have defaults because the manager is also needed before the main scene exists.
    public string hintPrefabRef = AppConstants.ContentKeyHintPanel;
    public string warningPrefabRef = AppConstants.ContentKeyWarningPanel;
    public string rewardedAdsPrefabRef = "RewardedAdsPanel";
    public string adConsentPrefabRef = "AdConsentPanel";
    public string ratePrefabRef = "RatePanel";
    public string shopPopupPrefabRef = "ShopPopup";
    public string hintSkipshopPopupPrefabRef = "HintSkipShopPopup";

    private readonly Dictionary<string, Node> popupMap = [];
    private readonly Dictionary<string, Loading> panelLoads = [];

    /// <summary>Raised with "hidden" or "puzzle" for a level that shows its hint itself.</summary>
    public static Action<string>? OnCustomHint { get => customHint.Value; set => customHint.Value = value; }

    /// <summary>Shows the translation of a key; a plain sentence serves as its own.</summary>
    public void ShowGeneralPopup(string contentKey, string translateKey)
    {
        if (ShowPopupAgain(translateKey)) return;

        var digest = translateKey.CalculateMD5Hash();
        this.Print(digest);
        Open<PopupControls>(contentKey, popup =>
        {
            popup.SetText(Translations.Get(translateKey));
            Catalogue.Release(popupMap.GetValueOrDefault(digest));
            popupMap[digest] = popup.Node;
        });
    }

    public void ShowWarningPopup(string warning) => ShowGeneralPopup(warningPrefabRef, warning);

    public void ShowHintPopup(string questionNo)
    {
        var key = AppConstants.GameDataHintQuestion + questionNo;
        var hint = Translations.Get(key);
        if (hint is HiddenObjectAndPuzzleHintScript.Hidden or HiddenObjectAndPuzzleHintScript.Puzzle) OnCustomHint?.Invoke(hint);
        else ShowGeneralPopup(hintPrefabRef, key);
    }

    /// <summary>Brings back the popup of that key, also a closed one; false when there is none.</summary>
    public bool ShowPopupAgain(string key)
    {
        if (popupMap.GetValueOrDefault(key.CalculateMD5Hash()) is not { IsAlive: true } popup) return false;

        popup.Get<Window>()?.TurnOn();
        popup.Active = true;
        popup.BringToFront();

        // The language may have changed since it was made.
        popup.Get<PopupControls>()!.SetText(Translations.Get(key));
        return true;
    }

    public void ClearPopups()
    {
        foreach (var popup in popupMap.Values) Catalogue.Release(popup);
    }

    public void ShowRewardedAdsPanel(WatchRewardedParams request, string offer, string fallback, string buttonTextKey) =>
        Open<RewardedAdsPanelControls>(rewardedAdsPrefabRef, panel =>
            panel.Initialize(request, Translations.Get(offer, fallback), string.IsNullOrEmpty(buttonTextKey) ? "" : Translations.Get(buttonTextKey)));

    public void ShowRewardedAdsPanel(RwParameters placement, Action<bool> callback, string offer, string fallback, string buttonTextKey) =>
        ShowRewardedAdsPanel(placement.GetWatchRwParams(callback), offer, fallback, buttonTextKey);

    public void ShowRewardedAdsPanel(RwParameters placement, Action<bool> callback, string offer, string buttonTextKey) =>
        ShowRewardedAdsPanel(placement, callback, offer, offer, buttonTextKey);

    public void ShowAdConsentPanel(Action? callback) => Open<AdConsentControls>(adConsentPrefabRef, panel => panel.Initialize(callback));

    public void ShowRatePanel()
    {
        Preferences.SetInt(AppConstants.PlayerPrefKeyRateUsClicked, 1);
        OpenOnce<Component>(ratePrefabRef);
    }

    public void ShowShopPoupPanel(bool isHideBanner) => OpenOnce<Component>(shopPopupPrefabRef);

    public void ShowHintSkipShopPopupPanel(string claimText, Action<bool> callback) => OpenOnce<ShopPanelControls>(hintSkipshopPopupPrefabRef, panel =>
    {
        panel.SetClaimButtonText(Translations.Get(claimText));
        panel.rewardCallback = callback;
    });

    private static Loading<Node> Open<T>(string contentKey, Action<T>? fill = null) where T : Component =>
        Catalogue.InstantiateAsync(contentKey).Then(panel => fill?.Invoke(panel.Get<T>()!));

    /// <summary>A panel keeps fingers off its button only once it has loaded, so a quick double click would stack two.</summary>
    private void OpenOnce<T>(string contentKey, Action<T>? fill = null) where T : Component
    {
        if (panelLoads.GetValueOrDefault(contentKey) is not { IsDone: false }) panelLoads[contentKey] = Open(contentKey, fill);
    }
}
