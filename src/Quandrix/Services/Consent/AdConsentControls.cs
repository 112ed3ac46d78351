/*
 * Asks for ad consent and records the answer. Initialize stores the callback and fills in the
 * texts, then Answer saves the choice and leaves through Exit. Exit marks the question as asked,
 * passes the choice to the in-game ads, runs the callback and gives the node back.
 */
namespace Quandrix.Services;

/// <summary>The popup that asks whether ads may be personalised.</summary>
public sealed class AdConsentControls : Component
{
    public Window popupPanel = null!;
    public VerticalContentFitter contentFitter = null!;
    public Label titleText = null!;
    public Label paragraphText1 = null!;
    public Label paragraphText2 = null!;
    public Label buttonText = null!;
    public Label yesText = null!;
    public Label noText = null!;
    public Button privacyPolicyLink = null!;

    private Action? onRequestComplete;

    public void Initialize(Action? onComplete)
    {
        onRequestComplete = onComplete;
        SetLocalizedTexts(isAfterAttSequence: false);
        titleText.Node.Active = true;
        privacyPolicyLink.Node.Active = true;
        // Comes last because the layout has to see the final texts and the nodes just switched on.
        contentFitter.PlaceSubContents();
    }

    public void SetLocalizedTexts(bool isAfterAttSequence)
    {
        var texts = ConsentTexts.For(AppManager.PlayersLanguage);
        titleText.Text = texts.Title;
        paragraphText1.Text = isAfterAttSequence ? texts.TrackingDeclined : texts.Explanation;
        paragraphText2.Text = isAfterAttSequence ? texts.Thanks : texts.AgeConfirmation;
        buttonText.Text = texts.Privacy;
        yesText.Text = texts.Yes;
        noText.Text = texts.No;
    }

    public void OnPrivacyButtonClick() => this.Attempt(() => Links.Open(Addresses.Current.AdNetworkPrivacyUrl));

    public void EnableAdConsent() => Answer(true);

    public void DisableAdConsent() => Answer(false);

    public void Exit()
    {
        // Set even when Exit is called without an answer; IdfaHelper then does not ask again, and
        // the earlier AdConsent value stands.
        Settings.CheckAdConsentAsked = true;
        // Reads the field directly, so no manager is created just for this. One made later takes
        // the saved answer in its constructor if it has a network that needs it.
        AdsManager.Instance.inGameAdsManager?.SetDataUseConsent(Settings.AdConsent);
        onRequestComplete?.Invoke();
        popupPanel.TurnOff();
        Catalogue.Release(Node);
    }

    protected override void OnStart() => popupPanel.TurnOn();

    private void Answer(bool consent)
    {
        // Must precede Exit, which reads the setting to pass it on.
        Settings.AdConsent = consent;
        Exit();
    }
}

/// <summary>Marks the popup's privacy link.</summary>
public sealed class AdConsentLinkControls : Component;
