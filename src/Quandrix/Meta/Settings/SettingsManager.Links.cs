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

    /// <summary>Shares the invitation. Only one that carries the store page's address is paid for.</summary>
    public void Share()
    {
        AnalyticsManager.Instance.TrackCustomParamEvent(AppConstants.FIRCRShare);
        Runtime.Host.Share(AppConstants.AppShareTextAndroid);
        if (HasStorePage) After(RewardDelay, ShareReward);
    }

    public void ShareReward()
    {
        if (Settings.IsShareRewardGiven) return;

        Settings.IsShareRewardGiven = true;
        Reward(AppConstants.GameDataShareRewardAmount, CoinAnimationStartPoint.SHARE);
    }

    /// <summary>A link that opens nothing is not paid for.</summary>
    public void FollowUs()
    {
        if (!Links.Open(AppConstants.AppInstagramUrl)) return;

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

    // Some levels make a piece of this gift, so it stays even where its link has no address.
    private void OnInstagramRewardGiven(bool given) => ShowReward("Instagram", instagramRewardButton, given, payable: true);

    private static bool HasStorePage => Links.IsWebAddress(AppConstants.StorePage);

    private void OnShareRewardGiven(bool given) => ShowReward("Share", share50BrainPoint, given, HasStorePage);

    private void OnFollowRewardGiven(bool given) => ShowReward("Follow", followUs50BrainPoint, given, Links.IsWebAddress(AppConstants.AppInstagramUrl));

    /// <summary>The badge promises the reward only where it can still be had.</summary>
    private void ShowReward(string kind, Node badge, bool given, bool payable)
    {
        this.Print($"{kind} Reward Given: {given}");
        badge.Active = !given && payable;
    }
}
