/*
 * Rewards from videos, the social page and the offer wall all reach the profile through the
 * AddUser methods, which change one balance, save it and refresh the texts. WatchForReward is the
 * shared path for videos and pays from the ad's callback. The social reward is guarded by two
 * settings, one for the visit and one for the payment. PlayBrainPointAnim only shows icons flying;
 * it changes no balance.
 */
using System.Globalization;

namespace Quandrix.Play;

// The ways brain points, hints and skips come in.
public sealed partial class GameManager
{
    private const int FlyingIcons = 15;

    public Template brainPointObj = null!;
    public Node instaButton = null!;
    public Node targetPointBrains = null!;
    public Node? sharePointStart;
    public Node? followPointStart;
    public Node? targetPointBrainsForSettingsPanel;

    public void AddUserCoin(int coin)
    {
        // The sum is made as long so that it cannot wrap round: 2,147,483,600 + 100 would turn
        // negative as an int.
        User.Coin = UserProfile.Counter((long)User.Coin + coin);
        SaveBalance();
        // This comes after the coins have changed, since the balance decides which hint button is
        // offered.
        hintBtnMgr.ShowBtn();
    }

    public void AddUserHint(int hint)
    {
        User.Hint = UserProfile.Counter((long)User.Hint + hint);
        SaveBalance();
    }

    public void AddUserSkip(int skip)
    {
        User.Skip = UserProfile.Counter((long)User.Skip + skip);
        SaveBalance();
    }

    public void WatchRewarded() => WatchForReward(AdEventConstants.GamePlay, () => AddUserCoin(AppConstants.GameDataWatchAdsRewardAmount));

    /// <summary>
    /// The completion event is part of the grant, so it is sent only when the hints are paid.
    /// </summary>
    public void WatchHintRewardedAdsBySideButton() => WatchForReward(AdEventConstants.Hint2x, () =>
    {
        AddUserHint(AppConstants.REWARDED_ADS_HINT_SIDE_BUTTONS);
        Track(AppConstants.FIRRWHintComplete);
    });

    /// <summary>Opens the game's social page; the first visit is rewarded, but not a link that opens nothing.</summary>
    public void ShareToInstagram()
    {
        InvokeHintRewardButtonStopEvent();
        // The link is opened before the setting is checked, so later visits still open the page
        // but end here unpaid.
        if (!Links.Open(AppConstants.AppInstagramUrl) || Settings.IsInstagramButtonFirstClicked) return;

        // Must be set before GiveSocialReward, which refuses to pay while it is false.
        Settings.IsInstagramButtonFirstClicked = true;
        if (GiveSocialReward()) PlayBrainPointAnim(CoinAnimationStartPoint.INSTA);
    }

    /// <summary>Pays for the visit to the social page; false when there was none or it is paid already.</summary>
    public bool GiveSocialReward()
    {
        if (!Settings.IsInstagramButtonFirstClicked || Settings.IsInstagramRewardGiven) return false;

        AddUserCoin(AppConstants.GameDataInstagramRewardAmount);
        AnalyticsManager.Instance.AdjustTrackCustomEvent("INSTAGRAM_SHARE");
        Settings.IsInstagramRewardGiven = true;
        return true;
    }

    public void ShareToSocialMedia() => Links.Open(AppConstants.AppInstagramUrl);

    public void ShowOfferWall() => AdsManager.Instance.RequestOfferWall(AppConstants.FIRCROfferwall, QuestionParameters);

    public void GiveCreditFromOfferWall(Dictionary<string, object> offer)
    {
        // Going through text accepts a boxed 50 as well as "50". A missing entry becomes an empty
        // text, which fails to parse below and pays nothing, as does "12.5".
        var text = Convert.ToString(offer.GetValueOrDefault("credits"), CultureInfo.InvariantCulture);
        this.Print($"User Reward Credit:{text}");
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var credits) || credits == 0) return;

        // QuestionParameters builds a new dictionary at each read, so the local is needed to keep
        // the added entry.
        var parameters = QuestionParameters;
        parameters[AppConstants.FIRParamBrainPointEarn] = credits;
        AnalyticsManager.Instance.TrackCustomParamEvent(AppConstants.FIRCROfferWallEarned, parameters);
        AddUserCoin(credits);
    }

    public void PlayBrainPointAnim(CoinAnimationStartPoint startpoint) => Run(PlayBrainPointAnimCo(startpoint switch
    {
        CoinAnimationStartPoint.SHARE => sharePointStart!,
        CoinAnimationStartPoint.FOLLOW => followPointStart!,
        _ => instaButton,
    }));

    public IEnumerator<Wait> PlayBrainPointAnimCo(Node start)
    {
        // Start, canvas and target belong together: the Instagram button flies on the main canvas,
        // any other start on the settings canvas, whose nodes must then be assigned.
        var (canvas, target) = start == instaButton ? (mainCanvas, targetPointBrains) : (settingsCanvas!, targetPointBrainsForSettingsPanel!);
        for (var i = 0; i < FlyingIcons; i++)
        {
            var icon = brainPointObj.Instantiate(canvas);
            icon.WorldPosition = start.WorldPosition;
            // Each flight is a routine of its own, so the 15 icons overlap, leaving 0.1 seconds
            // apart over about 1.5 seconds.
            Run(Node.GetOrAdd<BrainPointAnim>().CollectItemAnim(icon, target));
            yield return Wait.Seconds(0.1f);
        }
    }

    private void SaveBalance()
    {
        UpdateUserProfile();
        UpdateUIText();
    }

    private void WatchForReward(RwParameters placement, Action grant)
    {
        InvokeHintRewardButtonStopEvent();
        // The grant waits for the ad's callback and is dropped when that reports the video as not
        // watched.
        var request = placement.GetWatchRwParams(watched =>
        {
            if (watched) VideoReward.Pay(grant);
        });
        request.requestParameters = request.showParameters = request.completeParameters = QuestionParameters;
        AdsManager.Instance.WatchRewardedAds(request, true);
    }
}
