using Quandrix.Ads;

namespace Quandrix.Services;

/// <summary>The popup that offers a reward for a video. Its caller always gets exactly one answer.</summary>
public sealed class RewardedAdsPanelControls : BaseControls
{
    private const float OpenDelay = 1;

    public Label offerText = null!;
    public Label claimButtonText = null!;
    public Window popupPanel = null!;
    public Node noThanksButton = null!;

    private WatchRewardedParams? rewardedParams;

    // On for as long as the offer is unanswered.
    private bool isShowNoThanks = true;

    public void Initialize(WatchRewardedParams param, string offer, string? claimButtonText)
    {
        SetRewardedParameters(param);
        SetOfferText(offer);
        if (!string.IsNullOrEmpty(claimButtonText)) SetButtonText(claimButtonText);
    }

    public void SetOfferText(string offer) => offerText.Write(offer);

    public void SetButtonText(string buttonText) => claimButtonText.Write(buttonText);

    public void SetRewardedParameters(WatchRewardedParams param) => rewardedParams = param;

    // The popup is gone once the video starts, so a video that does not finish counts as "no thanks".
    public void WatchRewarded() => Leave(request => AdsManager.Instance.WatchRewardedAds(request, unanswered: () => Decline(request)));

    public void ClosePanel() => Leave(Decline);

    protected override void OnStart()
    {
        noThanksButton.Active = false;
        UnlessAnswered(Settings.ButtonDelay, () => noThanksButton.Active = true);
        UnlessAnswered(OpenDelay, popupPanel.TurnOn);
    }

    private static void Decline(WatchRewardedParams request) => request.callback?.Invoke(false);

    private void UnlessAnswered(float delay, Action action) => After(delay, () =>
    {
        if (isShowNoThanks) action();
    });

    private void Leave(Action<WatchRewardedParams> answer)
    {
        if (!isShowNoThanks) return;

        isShowNoThanks = false;
        popupPanel.TurnOff();
        Node.DisableAndReleaseWithDelay(0, 1);
        if (rewardedParams is not null) answer(rewardedParams);
    }
}
