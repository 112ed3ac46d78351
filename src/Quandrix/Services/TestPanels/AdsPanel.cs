/*
 * Wires the test buttons to the channel's ads when the panel is created. They call SDKManager,
 * except for the big native check, which goes straight to the channel. The outcome of a video
 * arrives through the channel's reply handler and is logged by ReportVideo, which MainPanel uses
 * as well.
 */
namespace Quandrix.Services;

/// <summary>The test canvas's buttons for the channel's ads.</summary>
public sealed class AdsPanel : Component
{
    public Button ShowBannerAD = null!;
    public Button HideBannerAD = null!;
    public Button GetInterFlag = null!;
    public Button ShowInterAD = null!;
    public Button GetRewardADFlag = null!;
    public Button ShowRewardAD = null!;
    public Button GetBigNativeAD = null!;
    public Button ShowBigNativeAD = null!;

    public static void ReportVideo(string code) => Log.Info(code == ChannelSDKInterface.VideoWatched ? "激励视频播放成功" : "激励视频播放失败");

    protected override void OnCreate()
    {
        var (sdk, channel) = (SDKManager.Instance, ChannelSDKInterface.Instance);
        ShowBannerAD.onClick.Listen(() => sdk.ShowBanner("0"));
        HideBannerAD.onClick.Listen(sdk.HidenBanner);
        GetInterFlag.onClick.Listen(() => sdk.IsInterFlag());
        ShowInterAD.onClick.Listen(sdk.ShowInters);
        GetRewardADFlag.onClick.Listen(() => sdk.IsVideoFlag());
        GetBigNativeAD.onClick.Listen(() => channel.getBigNativeFlag());
        ShowBigNativeAD.onClick.Listen(sdk.ShowBigNative);
        ShowRewardAD.onClick.Listen(() =>
        {
            // Set again on each press, because this is a single slot that other code, such as
            // OvikManager.ShowVideo, also assigns.
            channel.OnRewardVideo = ReportVideo;
            sdk.ShowReward();
        });
    }
}
