/*
 * Stands in for a native channel by turning requests into log lines, shared state and client
 * events. Login and Logout go through SetLogin, which writes the login flag on ChannelSDKCallback
 * that SDKManager.Login reads. Banner, interstitial, video and big-native requests go through
 * Raise, which dispatches a ClientEventType on EventManager so that listeners can act on it. The
 * remaining requests end in the log, and the queries give fixed answers.
 */
using Quandrix.Corveth;

namespace Quandrix.Services;

/// <summary>A channel for development builds without a native side: it logs each request and lets <see cref="ADManager"/> show the ads.</summary>
public sealed class SDKInterfaceDefault : ChannelSDKInterface
{
    /// <summary>
    /// With the ad flags true, the checks in SDKManager let interstitial, video and big-native
    /// requests through to the methods below.
    /// </summary>
    public override bool getIntersFlag() => true;
    public override bool getVideoFlag() => true;
    public override bool getBigNativeFlag() => true;
    public override bool isSupportExit() => true;
    public override void Login() => SetLogin(true, "登录/Login");
    public override void Logout() => SetLogin(false, "登出/Logout");
    public override void ShowBanner(string msg) => Raise(ClientEventType.ShowBanner, "显示横幅/ShowBanner:" + msg);
    public override void HideBanner() => Raise(ClientEventType.HideBanner, "隐藏横幅/HideBanner");
    public override void ShowInters() => Raise(ClientEventType.ShowInter, "显示插屏/Show interstitial");
    public override void ShowReward() => Raise(ClientEventType.ShowVideo, "播放激励视频广告/Play RewardVideo ads");
    public override void showBigNative() => Raise(ClientEventType.ShowBigNative, "显示大图/Show big native ad");
    public override void SwitchAccount() => Log.Info("切换账号/Switch account");
    public override void ShowSplash() => Log.Info("显示开屏/Show splash");
    /// <summary>
    /// Dispatches nothing, unlike HideBanner: ClientEventType has no value for hiding a big native
    /// ad, so listeners are not told.
    /// </summary>
    public override void hideBigNative() => Log.Info("隐藏大图/Hide big native ad");
    public override void checkBigNative() => Log.Info("检查大图/Check big native ad");
    public override void Gift(string msg) => Log.Info("兑换礼包/Redeem gift");
    public override void Exit() => Log.Info("退出/Exit");
    public override void queryGameData(string Url) => Log.Info("查询游戏数据/Query game data:" + Url);
    /// <summary>
    /// Logs the version but not the archive itself, and stores nothing.
    /// </summary>
    public override void setGameArchive(string gameArchiveVersion, string gameArchive) => Log.Info("保存存档/Set archive:" + gameArchiveVersion);
    public override void getGameArchive(string gameArchiveVersion) => Log.Info("读取存档/Get archive:" + gameArchiveVersion);
    public override void ClearGameArchive(string gameArchiveVersion) => Log.Info("清除存档/Clear archive:" + gameArchiveVersion);
    public override void Openforum() => Log.Info("打开论坛/Open forum");
    public override void OpenMoreGame() => Log.Info("更多游戏/More games");
    public override void UmCustomEvent(string Event) => Log.Info("自定义事件/Custom event:" + Event);
    public override void UmCustomEvents(string key, string value) => UmCustomEvent($"{key} {value}");
    public override void UmRegisterEvent(string Event) => Log.Info("注册事件/Register event:" + Event);
    public override void getBlockedWords(string words) => Log.Info("查询屏蔽词/Check blocked words:" + words);

    public override int requestChannelValue()
    {
        Log.Info("渠道号/request Channel Value");
        return 0;
    }

    private static void SetLogin(bool isLogin, string line)
    {
        Log.Info(line);
        // SDKManager.Login skips the channel while this flag is true, so Logout has to clear it
        // before a second login can get through.
        ChannelSDKCallback.InitCallback().IsLogin = isLogin;
    }

    private static void Raise(ClientEventType type, string line)
    {
        Log.Info(line);
        // Runs the listeners before returning, with no parameters. If nobody is registered for the
        // type, the log line is the sole effect.
        EventManager.Instance.DispatchClientEvent(type);
    }
}
