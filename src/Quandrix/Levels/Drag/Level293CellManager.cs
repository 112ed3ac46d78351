namespace Quandrix.Levels;

/// <summary>Take the key from the stars, unlock the door and push it open.</summary>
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
