namespace Quandrix.Levels;

/// <summary>Get the hens out of the rain.</summary>
public sealed class Level44CellManager : DropCountCellManager
{
    public Node? effectedObject;

    protected override void OnDrop(Node piece, Node target)
    {
        LogContact(piece, target);
        Settle(piece);
    }

    protected override void OnComplete() => Finale(1, effectedObject, 2);
}
