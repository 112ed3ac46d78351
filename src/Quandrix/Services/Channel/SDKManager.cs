/*
 * Passes the game's requests to the current ChannelSDKInterface and adds checks around some of
 * them. Login is skipped when the callback object already says the player is logged in, and ads
 * are requested only after their flag is true, banners excepted. Banners and big native ads
 * exclude each other through two flags in OvikAdsData, which are set here and left for other code
 * to consult. The component lives on a persistent node made on first use of Instance, and listens
 * for ReturnGame from start to destruction.
 */
using Quandrix.Corveth;

namespace Quandrix.Services;

/// <summary>The game's one way into the channel SDK, with the few rules that it keeps around the raw protocol.</summary>
public sealed class SDKManager : Component, IClientEventListener
{
    private static readonly PerRun<SDKManager> _instance = new(() =>
    {
        // Comes first so that the callback object exists before the manager can send a request.
        ChannelSDKCallback.InitCallback();
        return new Node(nameof(SDKManager)) { Persistent = true }.Add<SDKManager>();
    });

    /// <summary>
    /// Empty until someone assigns GetUid; Logout leaves it unchanged.
    /// </summary>
    private string uid = "";

    public static SDKManager Instance => _instance.Value;

    /// <summary>The user id of the last successful login.</summary>
    public string GetUid { get => uid; set => uid = value; }

    private static ChannelSDKInterface Channel => ChannelSDKInterface.Instance;

    public void Login()
    {
        if (ChannelSDKCallback.InitCallback().IsLogin) Log.Info("玩家已经登录");
        else Channel.Login();
    }

    public void ShowInters()
    {
        if (IsInterFlag()) Channel.ShowInters();
    }

    /// <summary>Install <see cref="ChannelSDKInterface.OnRewardVideo"/> first. False when there is no video, and then no reply comes.</summary>
    public bool ShowReward()
    {
        if (!IsVideoFlag()) return false;

        // ReturnGame listeners finish before the video is requested. Without a video the method
        // has already returned, so they hear nothing.
        EventManager.Instance.DispatchClientEvent(ClientEventType.ReturnGame);
        Channel.ShowReward();
        return true;
    }

    public void ShowBanner(string msg)
    {
        Channel.ShowBanner(msg);
        // While a banner is up, big native ads are barred; HidenBanner lifts the bar. Skipping
        // that call leaves it in force.
        OvikAdsData.CanShowBigNative = false;
    }

    public void HidenBanner()
    {
        Channel.HideBanner();
        OvikAdsData.CanShowBigNative = true;
    }

    public void ShowBigNative()
    {
        // Returns before the flag changes, so a missing ad does not block banners.
        if (!Channel.getBigNativeFlag()) return;

        Channel.showBigNative();
        OvikAdsData.CanShowBanner = false;
    }

    public void HideBigNative()
    {
        Channel.hideBigNative();
        OvikAdsData.CanShowBanner = true;
    }

    public bool IsInterFlag() => Channel.getIntersFlag();
    public bool IsVideoFlag() => Channel.getVideoFlag();
    public void Exit() => Channel.Exit();
    public void switchAccount() => Channel.SwitchAccount();
    public void Logout() => Channel.Logout();
    public void ShowSplash() => Channel.ShowSplash();
    public void GetGift(string code) => Channel.Gift(code);
    public void QueryGameDate(string url) => Channel.queryGameData(url);
    public void setGameArchive(string GameArchiveVersion, string gameArchive) => Channel.setGameArchive(GameArchiveVersion, gameArchive);
    public void getGameArchive(string GameArchiveVersion) => Channel.getGameArchive(GameArchiveVersion);
    public void ClearGameArchive(string GameArchiveVersion) => Channel.ClearGameArchive(GameArchiveVersion);
    public void UmCustomEvent(string Event) => Channel.UmCustomEvent(Event);
    public void UmCustomEvents(string key, string value) => Channel.UmCustomEvents(key, value);
    public int requestChannelValue() => Channel.requestChannelValue();
    /// <summary>
    /// Null and empty text are both sent as "default", so the channel is not handed an empty query.
    /// </summary>
    public void getBlockedWords(string? str) => Channel.getBlockedWords(string.IsNullOrEmpty(str) ? "default" : str);
    public void OnClientEventHandler(ClientEventType type, params object[] param) { }

    protected override void OnStart() => EventManager.Instance.RegisterClientEventListener(ClientEventType.ReturnGame, this);

    protected override void OnFrame()
    {
        if (!OperatingSystem.IsAndroid()) return;

        if (Keyboard.WentDown(Key.Escape)) Exit();
        if (Keyboard.WentDown(Key.Home)) Exit();
    }

    /// <summary>
    /// Pairs with OnStart. Without it the bus would keep a reference to the destroyed component and
    /// go on calling it.
    /// </summary>
    protected override void OnDestroy() => EventManager.Instance.UnRegisterClientEventListener(ClientEventType.ReturnGame, this);
}
