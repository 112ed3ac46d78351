namespace Quandrix.Levels;

/// <summary>Each contact plays the same transitions, and the content calls the win.</summary>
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
