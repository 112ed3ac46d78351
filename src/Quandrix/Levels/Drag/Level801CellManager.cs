namespace Quandrix.Levels;

/// <summary>The contact works only once the paper has been pulled far enough down.</summary>
public sealed class Level801CellManager : BaseCellManager
{
    public TransitionGroup finalTransitions = null!;
    public Node paperTransform = null!;
    public float minY;

    public override void NextStepWithInteraction(Node[] gos)
    {
        if (gos is not [var piece, _] || paperTransform.Y >= minY) return;

        finalTransitions.Begin();
        piece.Freeze();
    }
}
