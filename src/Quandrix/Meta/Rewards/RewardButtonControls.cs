namespace Quandrix.Meta;

/// <summary>The badge that names a video's reward, until the opened level's reward has been taken.</summary>
public sealed class RewardButtonControls : Component
{
    public Node rewardAmount = null!;

    public UserProfile User => ProfileManager.Instance.User;

    public void ChangeRewardButtonStatus() =>
        rewardAmount.Active = !Preferences.GetFlag(FormattableString.Invariant($"{AppConstants.PlayerPrefKeyRewardedLevel}{User.OpenedLevel}"));

    protected override void OnEnable() => GameManager.RewardButtonEvent += ChangeRewardButtonStatus;

    protected override void OnDisable() => GameManager.RewardButtonEvent -= ChangeRewardButtonStatus;
}
