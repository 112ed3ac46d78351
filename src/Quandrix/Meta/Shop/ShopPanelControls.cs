/*
 * Runs a shop popup from its opening to its release, including the videos that can be watched from
 * it. In the shop, a watched video pays coins through VideoReward and leaves the popup open. In
 * the skip offer, the popup closes first and the outcome, watched or not, goes to rewardCallback.
 * The optional nodes may be absent, and the code that uses them then does nothing. OnStart must
 * have recorded the default sizes before BringShopContainerCenter is called.
 */
namespace Quandrix.Meta;

/// <summary>Both shop popups: the shop itself, and the offer made to a player who cannot pay for a skip.</summary>
public sealed class ShopPanelControls : BaseControls
{
    private const float SlideSeconds = 0.5f;
    private const float Tiny = 0.001f;

    public Window popupPanel = null!;
    public Node panelRectTransform = null!;
    public Label? claimButtonText;
    public Node? noThanksButton;
    public Node? offerWall;
    public Node? rewardedButton;
    public Button? setDefaultViewButton;
    public Node? shopContainer;
    public Node? rewardContainer;
    public bool isShowNoThanks;

    /// <summary>Hears, exactly once, whether the skip offer's video was watched.</summary>
    public Action<bool>? rewardCallback;

    private DefaultUiSizeContainer defaultSizes;

    public void SetClaimButtonText(string translation) => claimButtonText?.Write(translation);

    public void WatchRewardedOnShop()
    {
        if (!popupPanel.On) return;

        AnalyticsManager.Instance.TrackCustomParamEvent(AppConstants.FIRCRShopRW);
        AdsManager.Instance.WatchRewardedAds(AdEventConstants.Shop.GetWatchRwParams(watched =>
        {
            if (watched) VideoReward.Pay(Grant);
        }), true);
    }

    public void WatchRewarded()
    {
        // The popup is turned off just below, so a second press, or "no thanks" after this one,
        // finds it off and cannot report a second result.
        if (!popupPanel.On) return;

        // The popup is gone once the video starts, so a video that does not finish counts as "no thanks".
        popupPanel.TurnOff();
        AdsManager.Instance.WatchRewardedAds(AdEventConstants.HintShop.GetWatchRwParams(WatchRewardedCallback), true, unanswered: () => WatchRewardedCallback(false));
    }

    public void ClosePanelNoThanks()
    {
        if (!popupPanel.On) return;

        popupPanel.TurnOff();
        WatchRewardedCallback(false);
    }

    public void ClosePanel() => popupPanel.Dismiss(Node, 0);

    public void ShowOfferWall() => AdsManager.Instance.RequestOfferWall(AppConstants.FIRAdsOfferWallRequest);

    public void OnPointerDown() => panelRectTransform.BringToFront();

    public void SetActiveNoThanksButton()
    {
        isShowNoThanks = true;
        // The button may be absent, and it appears only after the delay. This runs at the start
        // and again when the slide has ended.
        After(Settings.ButtonDelay, () => noThanksButton?.Active = true);
    }

    /// <summary>Slides the shop to its own place, to make room for the reward container that grows in.</summary>
    public void BringShopContainerCenter()
    {
        if (shopContainer is null || rewardContainer is null || setDefaultViewButton is not { } button) return;

        // Stops further presses during the half second in which the button shrinks away.
        button.Interactable = false;
        button.Node.Scale = defaultSizes.setDefaultViewButtonScale;
        button.Node.ScaleTo(Tiny, SlideSeconds).Eased(Ease.Linear);
        rewardContainer.Scale = new(Tiny);
        // Shrunk before it is made active, so that it does not show at full size before it grows.
        rewardContainer.Active = true;
        rewardContainer.ScaleTo(defaultSizes.rewardContainerScale, SlideSeconds).Eased(Ease.Linear);
        shopContainer.MoveTo(defaultSizes.shopContainerDefaultPosition, SlideSeconds).Eased(Ease.Linear).Then(() =>
        {
            button.Node.Active = false;
            SetActiveNoThanksButton();
        });
    }

    protected override void OnStart()
    {
        // Taken before the shop is moved to the centre below, as this is the only record of the
        // place it later slides to. An absent node leaves a One that is not used, because the
        // slide needs all three nodes.
        defaultSizes = new(true, rewardContainer?.Scale ?? Vector2.One, setDefaultViewButton?.Node.Scale ?? Vector2.One, shopContainer?.Position ?? Vector2.One);
        rewardedButton?.Active = !Settings.IsOfferWallEnabled;
        offerWall?.Active = Settings.IsOfferWallEnabled;
        SetActiveNoThanksButton();
        popupPanel.TurnOn();
        if (rewardContainer is null) return;

        rewardContainer.Active = false;
        // Only a popup with a reward container starts with its shop at zero; others keep the place
        // they were given.
        shopContainer?.Position = Vector2.Zero;
    }

    private void Grant()
    {
        var game = GameManager.Instance;
        game.AddUserCoin(AppConstants.GameDataWatchAdsRewardAmount);
        // The coins are paid even if the button has gone by now; only the animation needs it. The
        // routine runs on the game manager, so it does not depend on this popup staying enabled.
        if (rewardedButton.Exists()) game.Run(game.PlayBrainPointAnimCo(rewardedButton));
    }

    private void WatchRewardedCallback(bool success)
    {
        // The release waits for the window's own closing time, and is arranged before the
        // callback, so a callback that throws cannot leave the popup behind.
        Node.DisableAndReleaseWithDelay(popupPanel.seconds, 1);
        rewardCallback?.Invoke(success);
    }

    private readonly record struct DefaultUiSizeContainer(bool isSet, Vector2 rewardContainerScale, Vector2 setDefaultViewButtonScale, Vector2 shopContainerDefaultPosition);
}
