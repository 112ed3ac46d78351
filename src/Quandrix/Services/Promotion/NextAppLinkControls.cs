/*
 * Opens the sibling game's store link from the map, after recording the click. At start it
 * switches the ornaments off, sets the icon and stays active only if cross-promotion is on. The
 * first start that finds it on also sends an impression request.
 */
using Quandrix.MirravelModule.Generated;

namespace Quandrix.Services;

/// <summary>The map's button to our sibling game, there while the cross-promotion is on.</summary>
public sealed class NextAppLinkControls : MapButtonClickManager
{
    public Image appButton = null!;
    public Sprite appIconHarrowleaf = null!;
    public Sprite? appIconQuandrix;
    public Node? left;
    public Node? text;
    public Node? right;

    public override void OnClick()
    {
        AnalyticsManager.Instance.AdjustTrackCustomEvent(EventNames.NEWGAMEBUTTON);
        Links.OpenPromotion(AppConstants.PlayStoreHarrowleaf, AppConstants.PlayStoreHarrowleafImpression);
    }

    protected override void OnStart()
    {
        foreach (var ornament in new[] { left, text, right }) ornament?.Active = false;
        appButton.Sprite = appIconHarrowleaf;
        Node.Active = Settings.CrossPromoEnabled;
        if (!Node.Active || Preferences.GetFlag(AppConstants.PlayerPrefKeyImpressionTrack)) return;

        Scheduler.Run(UtilityExtensions.GetRequest(AppConstants.PlayStoreHarrowleafImpression));
        // Stored as soon as the request is started, whatever its outcome, so later starts send
        // none.
        Preferences.SetFlag(AppConstants.PlayerPrefKeyImpressionTrack, true);
    }
}
