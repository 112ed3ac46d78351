namespace Quandrix.Levels;

/// <summary>Put the empty box under the tree, and the cat comes down by herself.</summary>
public sealed class Level51CellManager : BaseCellManager
{
    public Node? effectedObject;

    public override void NextStepWithInteraction(Node[] gos)
    {
        if (gos is [var piece, var target])
        {
            LogContact(piece, target);
            piece.Freeze<Collider2D>();
            target.Freeze<Collider2D>();
        }

        Finale(0, effectedObject, 4);
    }
}
