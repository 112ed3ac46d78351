namespace Quandrix.Levels;

/// <summary>Give each guest something pointy for a party hat.</summary>
public sealed class Level283CellManager : DropCountCellManager
{
    public float finalTranstionEndTime = 1;

    protected override void OnDrop(Node piece, Node target)
    {
        piece.Freeze();
        target.BeginChildTransitions();
    }

    protected override void OnComplete() => Finale(0, null, finalTranstionEndTime);
}
