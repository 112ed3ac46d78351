/*
 * Plays rewarded videos and decides when they pay. Both ShowReward overloads go through ShowVideo,
 * which sets the channel's reply handler and then starts the video; the overload with an ad code
 * also counts views in Preferences and raises RewardEvent only when that code's target is reached.
 * The cool-down is kept as an end time; ShowVideo does not consult it, and CanShowReward is the
 * check.
 */
using System.Globalization;

namespace Quandrix.Services;

// Rewarded videos with a cool-down, and ad points that pay after several videos.
public sealed partial class OvikManager
{
    private const string CoolDownKey = "OvikRewardAdsWaitTimer";

    /// <summary>
    /// An absent or unreadable value gives null, which means no cool-down.
    /// </summary>
    private static DateTime? CoolDownEnd =>
        DateTime.TryParse(Preferences.GetString(CoolDownKey), CultureInfo.InvariantCulture, out var end) ? end : null;

    public void ShowReward(bool needCd, double rewardCd) => ShowVideo(needCd, rewardCd, () => OvikAdsData.RewardEvent?.Invoke());

    public void ShowReward(string adsCode, bool needCd, double rewardCd) => ShowVideo(needCd, rewardCd, () =>
    {
        SetWatchAdsNumber(adsCode, init: false);
        var isDue = OnReward(adsCode);
        Log("判断是否达成下发奖励条件：" + isDue);
        if (!isDue) return;

        OvikAdsData.RewardEvent?.Invoke();
        SetWatchAdsNumber(adsCode, init: true);
    });

    /// <summary>
    /// With a target of 3, stored counts of 1 and 2 give false and 3 gives true. A code that is not
    /// in the list is never due.
    /// </summary>
    public bool OnReward(string adsCode) =>
        OvikAdsData.RewardAdsCode.Exists(reward => reward.RewardCode == adsCode && reward.OnRewardNumber <= Preferences.GetInt(adsCode));

    public void SetWatchAdsNumber(string adsCode, bool init)
    {
        var count = init ? 0 : Preferences.GetInt(adsCode) + 1;
        Preferences.SetInt(adsCode, count);
        if (init) Log("重置播放次数");
        Log($"广告点：{adsCode}-------已播放次数：{count}");
    }

    /// <summary>Starts a cool-down of so many minutes.</summary>
    public void SetWatchAdsTime(double rewardCd) => Preferences.SetString(CoolDownKey, Clock.Now.AddMinutes(rewardCd).ToString(CultureInfo.InvariantCulture));

    public bool CanShowReward() => GetRewardWaitTimer() is null;

    /// <summary>
    /// Four minutes and five seconds left give "04:05"; null means that the wait is over or was
    /// never started.
    /// </summary>
    public string? GetRewardWaitTimer() => CoolDownEnd - Clock.Now is { Ticks: >= 0 } left ? $"{left.Minutes:D2}:{left.Seconds:D2}" : null;

    private void ShowVideo(bool needCd, double rewardCd, Action watched)
    {
        ChannelSDKInterface.Instance.OnRewardVideo = code =>
        {
            if (needCd) SetWatchAdsTime(rewardCd);
            var isWatched = code == ChannelSDKInterface.VideoWatched;
            Log(isWatched ? "激励视频播放成功" : "激励视频播放失败");
            if (isWatched) watched();
            // Cleared only after watched() has had its chance to raise it.
            OvikAdsData.RewardEvent = null;
        };
        SDKManager.Instance.ShowReward();
    }
}
