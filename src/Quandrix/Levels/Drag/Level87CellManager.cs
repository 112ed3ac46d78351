namespace Quandrix.Levels;

/// <summary>Offer the boulder a lettuce: it is a tortoise.</summary>
public sealed class Level87CellManager : DropCountCellManager
{
    public Node? effectedObjects;

    public void GameSuccess() => Succeed();

    protected override void OnDrop(Node piece, Node target)
    {
        piece.Freeze();
        effectedObjects.BeginTransitions();
    }
}
