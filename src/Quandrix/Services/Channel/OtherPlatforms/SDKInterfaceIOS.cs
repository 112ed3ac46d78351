/*
 * Forwards interstitial and rewarded-video requests to IOSSDKManager and answers the flag queries
 * with constants. The other requests have empty bodies, so callers such as SDKManager can make
 * them without checking the platform.
 */
namespace Quandrix.Services;

/// <summary>The channel on iOS, which offers only interstitials and rewarded videos.</summary>
public sealed class SDKInterfaceIOS : ChannelSDKInterface
{
    public override bool getIntersFlag() => true;
    public override bool getVideoFlag() => true;
    public override bool isSupportExit() => true;
    /// <summary>
    /// False makes SDKManager.ShowBigNative return early, before it bars banners by clearing
    /// OvikAdsData.CanShowBanner for an ad that would not appear.
    /// </summary>
    public override bool getBigNativeFlag() => false;
    public override int requestChannelValue() => 0;
    public override void ShowInters() => IOSSDKManager.Instance.KeltoSdkShowInters();

    public override void ShowReward()
    {
        IOSSDKManager.Instance.KeltoSdkShowVideo();
        Log.Info("IOS激励视频调用");
    }

    /// <summary>
    /// Leaves the login flag on ChannelSDKCallback as it is, so after this call alone
    /// SDKManager.Login still sees the player as not logged in.
    /// </summary>
    public override void Login() { }
    public override void SwitchAccount() { }
    public override void Logout() { }
    public override void ShowBanner(string msg) { }
    public override void HideBanner() { }
    public override void ShowSplash() { }
    public override void showBigNative() { }
    public override void hideBigNative() { }
    public override void checkBigNative() { }
    public override void Gift(string msg) { }
    public override void Exit() { }
    public override void queryGameData(string Url) { }
    public override void setGameArchive(string gameArchiveVersion, string gameArchive) { }
    public override void getGameArchive(string gameArchiveVersion) { }
    public override void ClearGameArchive(string gameArchiveVersion) { }
    public override void Openforum() { }
    public override void OpenMoreGame() { }
    public override void UmCustomEvent(string Event) { }
    public override void UmCustomEvents(string key, string value) { }
    public override void UmRegisterEvent(string Event) { }
    public override void getBlockedWords(string words) { }
}
