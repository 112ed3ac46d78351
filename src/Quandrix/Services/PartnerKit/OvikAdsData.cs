namespace Quandrix.Services;

/// <summary>The state that the partner kit shares with its callers and with <see cref="SDKManager"/>.</summary>
public static class OvikAdsData
{
    private static readonly PerRun<List<OvikReward>> rewardAdsCode = new(() => []);
    private static readonly PerRun<Action?> rewardEvent = new();
    private static readonly PerRun<bool> canShowBanner = new(() => true);
    private static readonly PerRun<bool> canShowBigNative = new(() => true);

    public static List<OvikReward> RewardAdsCode => rewardAdsCode.Value;

    /// <summary>Raised when a reward is due. Every reply to a video clears it, so a listener serves one request.</summary>
    public static Action? RewardEvent { get => rewardEvent.Value; set => rewardEvent.Value = value; }

    /// <summary>False while a big native ad is on screen.</summary>
    public static bool CanShowBanner { get => canShowBanner.Value; set => canShowBanner.Value = value; }

    /// <summary>False while a banner is on screen.</summary>
    public static bool CanShowBigNative { get => canShowBigNative.Value; set => canShowBigNative.Value = value; }

    /// <summary>An ad point, and how many videos earn its reward.</summary>
    public sealed record OvikReward(string RewardCode, int OnRewardNumber);
}
