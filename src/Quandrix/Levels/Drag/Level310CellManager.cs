namespace Quandrix.Levels;

/// <summary>Wind up the gramophone, then set a bird's beak on the record.</summary>
public sealed class Level310CellManager : PreparedDropCellManager
{
    protected override void OnDrop(Node piece, Node target) => piece.Freeze();
}
