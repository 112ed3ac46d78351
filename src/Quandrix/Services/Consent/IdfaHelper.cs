/*
 * Runs the consent step once Initialize is called, then raises OnRequestComplete. If consent is
 * not required or was already asked for, it completes at once; otherwise it waits briefly and
 * opens the popup, handing over OnComplete as the popup's callback.
 */
namespace Quandrix.Models;

/// <summary>The start-up step that settles the question of personalised ads, where the law asks it.</summary>
public sealed class IdfaHelper
{
    private Component? parent;

    public event Action? OnRequestComplete;

    public void Initialize(Component parent, Action onComplete)
    {
        this.parent = parent;
        // Adds to the event, so a second Initialize would keep the first callback as well.
        OnRequestComplete += onComplete;
        CheckAdConsent(0.01f);
    }

    public void CheckAdConsent(float delay) => Scheduler.Run(C_CheckAdConsent(delay), parent?.Node);

    public void OnComplete() => OnRequestComplete?.Invoke();

    public bool CheckIDFAConsent() => false;

    public void AskIDFA(bool accept) { }

    private IEnumerator<Wait> C_CheckAdConsent(float delay)
    {
        if (!Settings.IsGDPRApplicable || Settings.CheckAdConsentAsked)
        {
            OnComplete();
            yield break;
        }

        yield return Wait.Seconds(delay);
        PopupManager.Instance.ShowAdConsentPanel(OnComplete);
    }
}
