namespace Quandrix.Levels;

/// <summary>A level in which a piece counts only on a place with the same id.</summary>
public abstract class IdMatchCellManager : BaseCellManager
{
    public Node? finalTransition;
    public float finalTransitionWaitTime = 1;

    public override void NextStepWithInteraction(Node[] gos)
    {
        this.Print($"stepSize : {stepSize}");
        if (!IsComplete && gos is [var piece, var target] && IdOf(piece) is { } id && id == IdOf(target) && Admit(id))
        {
            piece.Freeze();
            piece.BeginChildTransitions();
            CountStep();
        }

        if (IsComplete) Finale(0, finalTransition, finalTransitionWaitTime);
    }

    protected abstract int? IdOf(Node piece);

    /// <summary>A piece has reached its place; false turns it away.</summary>
    protected virtual bool Admit(int id) => true;
}
