namespace Quandrix.Meta;

// The ways out of the game, two of which are rewarded once.
public sealed partial class SettingsManager
{
    private const float RewardDelay = 0.5f;

    public Node instagramRewardButton = null!;
    public Node followUs50BrainPoint = null!;
    public Node share50BrainPoint = null!;

    public void RateUs() => Links.Open(AppConstants.StorePage);

    public void Privacy() => Links.Open(AppConstants.PrivacyInfoUrl);

    public void ContactUs() => Links.Open(AppConstants.TermsInfoUrl);

    public void OpenOtherGames() =>
        Links.OpenPromotion(AppConstants.PlayStoreCrossPromoCompScreenHarrowleaf, AppConstants.PlayStoreCrossPromoCompScreenHarrowleafImpression);

    public void Share()
    {
        AnalyticsManager.Instance.TrackCustomParamEvent(AppConstants.FIRCRShare);
        Runtime.Host.Share(AppConstants.AppShareTextAndroid);
        After(RewardDelay, ShareReward);
    }

    public void ShareReward()
    {
        if (Settings.IsShareRewardGiven) return;

        Settings.IsShareRewardGiven = true;
        Reward(AppConstants.GameDataShareRewardAmount, CoinAnimationStartPoint.SHARE);
    }

    public void FollowUs()
    {
        Links.Open(AppConstants.AppInstagramUrl);
        AnalyticsManager.Instance.TrackCustomParamEvent(AppConstants.FIRCRFollowUs);
        After(RewardDelay, FollowReward);
    }

    public void FollowReward()
    {
        if (Settings.IsFollowRewardGiven) return;

        Settings.IsFollowRewardGiven = true;
        Reward(AppConstants.GameDataFollowRewardAmount, CoinAnimationStartPoint.FOLLOW);
    }

    // The profile is written at once, so the flag that says "given" must be too.
    private static void Reward(int amount, CoinAnimationStartPoint from)
    {
        GameManager.Instance.AddUserCoin(amount);
        Preferences.Save();
        GameManager.Instance.PlayBrainPointAnim(from);
    }

    private void OnInstagramRewardGiven(bool given) => ShowReward("Instagram", instagramRewardButton, given);

    private void OnShareRewardGiven(bool given) => ShowReward("Share", share50BrainPoint, given);

    private void OnFollowRewardGiven(bool given) => ShowReward("Follow", followUs50BrainPoint, given);

    private void ShowReward(string kind, Node badge, bool given)
    {
        this.Print($"{kind} Reward Given: {given}");
        badge.Active = !given;
    }
}
