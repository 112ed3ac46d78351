namespace Quandrix.Levels;

/// <summary>A level whose plain steps only prepare the scene: they count, but it takes a contact to win.</summary>
public abstract class PreparedDropCellManager : DropCountCellManager
{
    public Node? finalTransition;
    public float finalTransitionWaitTime = 1;

    public override void NextStep() => CountStep();

    protected override void OnComplete() => Finale(0, finalTransition, finalTransitionWaitTime);
}
