namespace Quandrix.Services;

/// <summary>Holds the channel's iOS calls; no native library stands behind them in this build.</summary>
public sealed class IOSSDKManager : Component
{
    public static IOSSDKManager Instance => Scene.Find<IOSSDKManager>() ?? new Node(nameof(IOSSDKManager)) { Persistent = true }.Add<IOSSDKManager>();

    public void KeltoSDKInit() { }
    public void KeltoSDKLogin() { }
    public void KeltoSDKLogOut() { }
    public void KeltoSDKSwitchAccount() { }
    public void KeltoSdkLogout() { }
    public void KeltoSdkShowBanner() { }
    public void KeltoSdkHiddenBanner() { }
    public void KeltoSdkShowInters() { }
    public void KeltoSdkShowVideo() { }
}
