/*
 * Fronts SDKManager for the partner's ads, adding logs, delays and polling. Before it shows a
 * banner or a big native ad, it reads the shared flags in OvikAdsData and hides the other kind if
 * that one is up. The instance is created on first use, on its own persistent node, and holds one
 * poll routine for each polled kind of ad.
 */
namespace Quandrix.Services;

/// <summary>Shows the partner's ads, and never lets the banner and the big native ad show together.</summary>
public sealed partial class OvikManager : Component
{
    public const string DefaultBannerCode = "0";

    private static readonly PerRun<OvikManager> _instance = new(() => new Node(nameof(OvikManager)) { Persistent = true }.Add<OvikManager>());

    public bool canOvikDebug;

    private Routine? bannerPoll;
    private Routine? interPoll;

    public static OvikManager Instance => _instance.Value;

    public void ShowBanner() => ShowBanner(DefaultBannerCode);

    public void ShowBanner(string msg)
    {
        // False here means that a big native ad is up, so it has to go first.
        if (!OvikAdsData.CanShowBanner) SDKManager.Instance.HideBigNative();
        SDKManager.Instance.ShowBanner(msg);
        Log("展示banner");
    }

    public void HideBanner()
    {
        SDKManager.Instance.HidenBanner();
        Log("隐藏banner");
    }

    public void ShowBigNative()
    {
        if (!OvikAdsData.CanShowBigNative) SDKManager.Instance.HidenBanner();
        SDKManager.Instance.ShowBigNative();
        Log("展示大图");
    }

    public void HideBigNative()
    {
        SDKManager.Instance.HideBigNative();
        Log("隐藏大图");
    }

    public void ShowInter()
    {
        SDKManager.Instance.ShowInters();
        Log("播放插屏");
    }

    public void ShowInter(float delay) => After(delay, ShowInter);

    /// <summary>
    /// showTimer becomes the wait before the first ad, and delayTimer the interval after it.
    /// </summary>
    public void TurnPollBanner(bool show, float showTimer, float delayTimer) => Poll(ref bannerPoll, show, showTimer, delayTimer, ShowBanner);

    public void TurnPollInter(bool show, float showTimer, float delayTimer) => Poll(ref interPoll, show, showTimer, delayTimer, ShowInter);

    /// <summary>
    /// Masks whole matches only: with "foo" listed, "foo" becomes "**" while "foobar" and "Foo"
    /// come back unchanged.
    /// </summary>
    public string CheckMaskWord(string field) => OvikMaskWordManager.Instance.dataArray.Any(word => word.field == field) ? "**" : field;

    public void Log(string debugLog)
    {
        if (canOvikDebug) Engine.Device.Log.Info("Ovik日志：" + debugLog);
    }

    public void LogError(string debugError)
    {
        if (canOvikDebug) Engine.Device.Log.Error("Ovik警告：" + debugError);
    }

    private void Poll(ref Routine? poll, bool show, float first, float interval, Action showAd)
    {
        // Stopping the old routine first prevents two polls of one kind from overlapping, and
        // makes show = false the off switch.
        poll?.Stop();
        poll = show ? Every(first, interval, showAd) : null;
    }
}
