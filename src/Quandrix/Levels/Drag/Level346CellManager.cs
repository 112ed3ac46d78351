namespace Quandrix.Levels;

/// <summary>Clothes stay on the invisible thief, and the last one gives him away.</summary>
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
