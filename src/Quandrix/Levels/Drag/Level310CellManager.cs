namespace Quandrix.Levels;

/// <summary>Prepare the scene, then bring the piece, which stays where it touched.</summary>
public sealed class Level310CellManager : PreparedDropCellManager
{
    protected override void OnDrop(Node piece, Node target) => piece.Freeze();
}
