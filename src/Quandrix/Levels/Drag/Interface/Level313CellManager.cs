namespace Quandrix.Levels;

/// <summary>The two gift boxes are the missing steps of the winners' podium.</summary>
public sealed class Level313CellManager : GiftIconCellManager
{
    protected override void OnDrop(Node piece, Node target)
    {
        piece.Freeze<CircleCollider2D>();
        piece.BeginChildTransitions();
    }
}
