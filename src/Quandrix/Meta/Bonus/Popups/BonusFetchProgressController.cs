namespace Quandrix.Meta;

/// <summary>Offers to go on from the best run so far.</summary>
public sealed class BonusFetchProgressController : BonusOffer
{
    protected override RwParameters Placement => AdEventConstants.BonusProgress;

    protected override void Grant(BonusLevelManager run) => run.StartLevel(continueProgress: true);

    protected override void Decline(BonusLevelManager run) => run.StartLevel(continueProgress: false);
}
