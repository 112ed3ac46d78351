/*
 * Ties ads to a node's active state. The base class runs the enable and disable sequence, and its
 * subclasses supply ShowAd and HideAd, so a panel only has to be switched on or off. Calls go
 * through the one OvikManager, and the optional interstitial is requested after the panel's own ad
 * has been shown or hidden.
 */
namespace Quandrix.Services;

/// <summary>An ad that shows while its node is active, with an interstitial on the way in or out if wanted.</summary>
public abstract class OvikPanelAdsBase : Component
{
    public string bannerCode = OvikManager.DefaultBannerCode;
    public bool openNeedShowInter;
    public bool closeNeedShowInter;
    /// <summary>
    /// Delay handed to ShowInter on both the way in and the way out.
    /// </summary>
    public float timer;

    protected abstract void ShowAd(OvikManager ads);

    protected abstract void HideAd(OvikManager ads);

    protected override void OnEnable()
    {
        ShowAd(OvikManager.Instance);
        if (openNeedShowInter) OvikManager.Instance.ShowInter(timer);
    }

    protected override void OnDisable()
    {
        HideAd(OvikManager.Instance);
        if (closeNeedShowInter) OvikManager.Instance.ShowInter(timer);
    }
}

public class OvikBannerAdsBase : OvikPanelAdsBase
{
    public bool closeNeedShowBigNative;

    protected override void ShowAd(OvikManager ads) => ads.ShowBanner(bannerCode);

    protected override void HideAd(OvikManager ads)
    {
        ads.HideBanner();
        // Comes after the banner is hidden, because the two must not be up together.
        if (closeNeedShowBigNative) ads.ShowBigNative();
    }
}

public class OvikBigNativeAdsBase : OvikPanelAdsBase
{
    public bool closeNeedShowBanner;

    protected override void ShowAd(OvikManager ads) => ads.ShowBigNative();

    protected override void HideAd(OvikManager ads)
    {
        ads.HideBigNative();
        if (closeNeedShowBanner) ads.ShowBanner(bannerCode);
    }
}

public sealed class OvikQuandrixBanner : OvikBannerAdsBase;

public sealed class OvikQuandrixBigNative : OvikBigNativeAdsBase;

/// <summary>Asks for an interstitial whenever its node becomes active.</summary>
public class OvikInterAdsBase : Component
{
    public bool needDelayShowInter;
    public float delayTimer;

    protected override void OnEnable()
    {
        if (needDelayShowInter) OvikManager.Instance.ShowInter(delayTimer);
        else OvikManager.Instance.ShowInter();
    }
}
