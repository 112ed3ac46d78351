namespace Quandrix.Levels;

/// <summary>Tom becomes a mummy, but only once enough paper has been pulled off the roll.</summary>
public sealed class Level801CellManager : BaseCellManager
{
    public TransitionGroup finalTransitions = null!;
    public Node paperTransform = null!;
    public float minY;

    public override void NextStepWithInteraction(Node[] gos)
    {
        if (!IsCounting || gos is not [var piece, _] || paperTransform.Y >= minY) return;

        finalTransitions.Begin();
        piece.Freeze();
    }
}
