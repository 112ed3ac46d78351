namespace Quandrix.Levels;

/// <summary>Find the key, bring it to the lock and open the door.</summary>
public sealed class Level293CellManager : PreparedDropCellManager
{
    public Node? keyTransition;

    protected override bool CountsAnyReport => false;

    public override void NextStep()
    {
        keyTransition.BeginTransitions();
        base.NextStep();
    }

    public void OpenDoor()
    {
        stepSize++;
        if (IsComplete) OnComplete();
    }

    protected override void OnDrop(Node piece, Node target) => piece.Freeze();
}
