namespace Quandrix.Levels;

/// <summary>Swipe each of the octopus's things the way it would go in water; one slip and she takes them all back.</summary>
public sealed class Level43CellManager : BaseCellManager
{
    public TransitionGroup swipeTransitions = null!;
    public TransitionGroup finalTransitions = null!;

    public override void NextStep()
    {
        stepSize++;
        if (!IsComplete) return;

        swipeTransitions.Node.Destroy();
        finalTransitions.Begin();
        SucceedAfter(1.5f);
    }

    public override void Failure()
    {
        if (!IsComplete) base.Failure();
    }
}
