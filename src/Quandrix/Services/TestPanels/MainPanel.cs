/*
 * Gives the test scenes handlers that forward to SDKManager, and on creation points the channel's
 * reply slots at loggers. The slots are assigned, not added to, so the handlers that were there
 * before no longer run.
 */
namespace Quandrix.Services;

/// <summary>The root of each of the channel's test scenes. While it is there, the channel's replies are only logged.</summary>
public sealed class MainPanel : Component
{
    private const string TestGiftCode = "QUANDRIX-TEST";

    private static SDKManager Sdk => SDKManager.Instance;

    public void Login() => Sdk.Login();
    public void Exit() => Sdk.Exit();
    public void ShowBanner() => Sdk.ShowBanner("0");
    public void ShowReward() => Sdk.ShowReward();
    public void SendGiftCode() => Sdk.GetGift(TestGiftCode);
    public void OpenScene(string scene) => Scene.LoadAsync(scene);

    public void ShowInters()
    {
        Log.Info("mainPanel 显示插屏");
        Sdk.ShowInters();
    }

    public void Leave()
    {
        // Hidden before the scene changes, so that the ad is not carried into the main scene.
        Sdk.HideBigNative();
        Scene.LoadAsync(QuandrixGame.MainScene);
    }

    protected override void OnCreate()
    {
        var channel = ChannelSDKInterface.Instance;
        channel.OnLoginSuccess = static () => Log.Info("登录成功！");
        channel.OnLoginFail = static () => Log.Info("登录失败！");
        channel.OnInitSDKSuccessful = static () => Log.Info("sdk初始化成功");
        channel.OnInitSDKFail = static () => Log.Info("sdk初始化失败");
        channel.OnRewardVideo = AdsPanel.ReportVideo;
        // A number of 1 or more is logged as delivered, 0 or less as failed.
        channel.OnRedeemResult = static (number, _, _) => Log.Info(number >= 1 ? "道具下放成功" : "道具下放失败");
    }
}
