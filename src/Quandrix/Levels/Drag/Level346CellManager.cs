namespace Quandrix.Levels;

/// <summary>The pieces stay where they touch, and the last one sets off the pay-off.</summary>
public sealed class Level346CellManager : DropCountCellManager
{
    public Node? finalTransition;
    public float finalTranstionEndTime = 0.6f;

    protected override void OnDrop(Node piece, Node target)
    {
        LogContact(piece, target);
        Retire(piece);
    }

    protected override void OnComplete() => Finale(0, finalTransition, finalTranstionEndTime);
}
