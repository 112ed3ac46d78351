/*
 * Keeps the offer wall's map button active only while enabled, and sets it swinging.
 */
namespace Quandrix.Services;

public sealed class OfferWallMapButtonControls : Component
{
    public void ShowOfferWall() => AdsManager.Instance.RequestOfferWall(AppConstants.FIRCROfferwall);

    protected override void OnStart()
    {
        Node.Active = Settings.IsOfferWallEnabled;
        if (Node.Active) Node.Beckon();
    }
}
