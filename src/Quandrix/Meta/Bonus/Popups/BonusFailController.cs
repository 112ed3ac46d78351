namespace Quandrix.Meta;

/// <summary>Offers a second chance after a wrong answer.</summary>
public sealed class BonusFailController : BonusOffer
{
    protected override RwParameters Placement => AdEventConstants.BonusSecondChance;

    protected override void Grant(BonusLevelManager run) => run.GiveSecondChance();

    protected override void Decline(BonusLevelManager run) => run.ReturnToMap();
}
