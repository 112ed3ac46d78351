/*
 * Turns its popup on a second after the start, and closes it through Dismiss whichever button is
 * pressed. RateUs goes on to the store only if Dismiss returns true.
 */
namespace Quandrix.Meta;

/// <summary>Asks the player to rate the game in the store.</summary>
public sealed class RatePanelControls : BaseControls
{
    private const float OpenDelay = 1;
    private const float ReleaseDelay = 1;

    public Window popupPanel = null!;

    public void RateUs()
    {
        if (!popupPanel.Dismiss(Node, ReleaseDelay)) return;

        // Set before the link opens, and whatever the link returns.
        Preferences.SetFlag(AppConstants.PlayerPrefKeyRateUsClicked, true);
        Links.Open(AppConstants.StorePage);
    }

    public void NotNow() => ClosePanel();

    public void ClosePanel() => popupPanel.Dismiss(Node, ReleaseDelay);

    protected override void OnStart() => After(OpenDelay, popupPanel.TurnOn);
}
