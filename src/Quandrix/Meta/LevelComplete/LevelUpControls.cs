/*
 * Shows the text it is given and, on next, returns to the map, where the next level is requested
 * from the interstitial's callback.
 */
namespace Quandrix.Meta;

/// <summary>A plainer level-complete panel, with only a next and a share button.</summary>
public sealed class LevelUpControls : Component
{
    public Label levelUpText = null!;

    public void SetLevelUpText(string text) => levelUpText.Text = text;

    public void NextLevel()
    {
        AudioManager.Instance.StopSFX();
        // GetLevel expects the state Map to be set already, so this precedes the ad call whose
        // callback runs it.
        GameManager.Instance.State = GameState.Map;
        AdsManager.Instance.WatchInterstitialAds(AdEventConstants.NextLevel.GetWatchParams(_ => MapLevelControls.Instance.GetLevel()), true);
        Node.DisableAndReleaseWithDelay(0, 3);
    }

    public void Share() => GameManager.Instance.ShareToSocialMedia();
}
