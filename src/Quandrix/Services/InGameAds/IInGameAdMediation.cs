namespace Quandrix.InGameAds;

/// <summary>A network that fills the ads standing in a scene. Each event carries the placement.</summary>
public interface IInGameAdMediation
{
    event Action<string>? IOnPlacementLoad;
    event Action<string>? IOnPlacementFail;
    event Action<string>? IOnPlacementHidden;
    event Action<string>? IOnPlacementShown;
    event Action<string>? IOnGazeStart;
    event Action<string>? IOnGazeEnd;

    void Initialize();
    bool GetDataUseConsent();
    bool IsDataUseConsentSet();
    void SetDataUseConsent(bool consent);
    bool IsSuccess(string placementId);
    bool IsReady();
}
