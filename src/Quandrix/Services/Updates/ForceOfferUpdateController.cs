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
        titleText.Text = Translations.Get("ForceOfferTitle", "New Version!");
        buttonText.Text = Translations.Get("ForceButtonTitle", "Update!");
        messageText.Text = isForced
            ? Translations.Get("ForceUpdateMessage", "A new version is available. Please update the game to continue playing!")
            : Translations.Get("OfferUpdateMessage", "A new version is available. Please update the game to get our new features!");
    }

    public void OnApproveClick() => Links.Open(AppConstants.AndroidStoreLink);

    public void OnCloseClick()
    {
        AppInitializer.forceOfferUpdateFlag = false;
        Node.Active = false;
    }
}
