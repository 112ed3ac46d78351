namespace Quandrix.Levels;

/// <summary>One contact sets off a long pay-off.</summary>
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
