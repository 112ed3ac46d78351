/*
 * Fills the update window and handles its two buttons. Initialize decides whether the player may
 * refuse: a forced update hides the close button and changes the message. Approving opens the
 * store link and leaves the window up, while closing it also clears the initializer's flag.
 */
namespace Quandrix.Services;

/// <summary>The window that offers a newer version, or insists on it.</summary>
public sealed class ForceOfferUpdateController : BaseControls
{
    public Node closeButton = null!;
    public Label titleText = null!;
    public Label messageText = null!;
    public Label buttonText = null!;

    public void Initialize(bool isForced)
    {
        closeButton.Active = !isForced;
        titleText.Text = Translations.Get(AppConstants.ForceOfferTitle, "New Version!");
        buttonText.Text = Translations.Get(AppConstants.ForceButtonTitle, "Update!");
        messageText.Text = isForced
            ? Translations.Get(AppConstants.ForceUpdateMessage, "A new version is available. Please update the game to continue playing!")
            : Translations.Get(AppConstants.OfferUpdateMessage, "A new version is available. Please update the game to get our new features!");
    }

    public void OnApproveClick() => Links.Open(AppConstants.AndroidStoreLink);

    public void OnCloseClick()
    {
        // The flag is static, so the dismissal outlasts this window.
        AppInitializer.forceOfferUpdateFlag = false;
        Node.Active = false;
    }
}
