namespace Quandrix.Levels;

/// <summary>Swipe each disguised swimmer the way its real head points; one slip and the warden calls them all back.</summary>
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
