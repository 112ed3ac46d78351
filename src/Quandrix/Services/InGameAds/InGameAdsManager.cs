/*
 * Creates in-scene ads from a configuration and an optional network. InstantiateAd has
 * InGameAdConfig choose shape, scale and background, instantiates the shape and initialises its
 * InGameAdObject. The consent methods go through Mediation, which logs a line and yields null when
 * there is no network, so reads then answer true and writes do nothing. The single shared instance
 * is held by AdsManager.
 */
namespace Quandrix.InGameAds;

/// <summary>Puts ads into a scene. This edition has no network for them and never sets one up.</summary>
public sealed class InGameAdsManager
{
    private const string Game = "<QUANDRIX>";
    private const string Tag = "<INGAME_ADS> ";
    private const string NoMediation = Tag + "Ad Mediation is not defined.";

    private readonly InGameAdConfig? config;
    private readonly IInGameAdMediation? inGameAdMediation;

    public InGameAdsManager(InGameAdConfig? aConfig, IInGameAdMediation? mediation = null)
    {
        (config, inGameAdMediation) = (aConfig, mediation);
        // Needs the fields assigned above, since it subscribes to the network they hold.
        SetUpInGameAdMediation();
    }

    public static InGameAdsManager? Instance
    {
        get
        {
            // Asks for set-up again on each read while there is still no manager, and the result
            // may be null even then.
            if (AdsManager.Instance.inGameAdsManager is null) AdsManager.Instance.SetUpInGameAdsManager();
            return AdsManager.Instance.inGameAdsManager;
        }
    }

    /// <summary>
    /// False without a configuration or a network. It gates InstantiateAd and also the visibility
    /// of backgrounds in InGameAdObject.
    /// </summary>
    public bool IsReady => config is not null && inGameAdMediation?.IsReady() == true;

    public bool IsDataUseConsentSet() => Mediation(Game + NoMediation)?.IsDataUseConsentSet() ?? true;

    public bool GetDataUseConsent() => Mediation(NoMediation)?.GetDataUseConsent() ?? true;

    public void SetDataUseConsent(bool consent) => Mediation(Game + NoMediation)?.SetDataUseConsent(consent);

    /// <summary>Makes the ad that best fills a place of that size; null when there is none to show.</summary>
    public Node? InstantiateAd(float width, float height, Node parent, bool isWorldAd, ContainerType bgType)
    {
        // Guards the config! below, as being ready implies that a configuration exists.
        if (!IsReady) return null;

        var (shape, multiplier, background) = isWorldAd ? config!.GetWorldAd(width, height, bgType) : config!.GetCanvasAd(width, height, bgType);
        // With no shape in the list, ad stays null, initialisation is skipped and the caller gets
        // null.
        var ad = shape?.adGo.Instantiate(parent);
        ad?.Get<InGameAdObject>()!.Initialize(isWorldAd, background.Sprite, multiplier, background.LocalScale);
        return ad;
    }

    public void OnPlacementLoad(string obj) => Log.Info($"{Game}{Tag}InGame Ad Loaded: {obj}");
    public void OnPlacementFail(string obj) => Log.Info($"{Game}{Tag}InGame Ad Failed to Load: {obj}");
    public void OnPlacementHidden(string obj) { }
    public void OnPlacementShown(string obj) { }
    public void OnGazeStart(string obj) { }
    public void OnGazeEnd(string obj) { }

    private IInGameAdMediation? Mediation(string lineWhenAbsent)
    {
        if (inGameAdMediation is null) Log.Info(lineWhenAbsent);
        return inGameAdMediation;
    }

    private void SetUpInGameAdMediation()
    {
        if (inGameAdMediation is not { } mediation) return;

        mediation.IOnPlacementLoad += OnPlacementLoad;
        mediation.IOnPlacementFail += OnPlacementFail;
        mediation.IOnPlacementHidden += OnPlacementHidden;
        mediation.IOnPlacementShown += OnPlacementShown;
        mediation.IOnGazeStart += OnGazeStart;
        mediation.IOnGazeEnd += OnGazeEnd;
        // Hands over an answer given before this manager existed. It is sent only where consent is
        // required, the player has been asked and the network holds no answer yet, so an existing
        // one is not overwritten.
        if (Settings.IsGDPRApplicable && Settings.CheckAdConsentAsked && !mediation.IsDataUseConsentSet()) mediation.SetDataUseConsent(Settings.AdConsent);
    }
}
