namespace Quandrix.Levels;

/// <summary>The moon puts the sun out for the fireworks, and goes back to its place afterwards.</summary>
public sealed class Level821CellManager : DropCountCellManager
{
    public Node dragPlayer = null!;
    public TransitionGroup[] lightOffTransitions = [];
    public Vector2 defaultPos;

    public void OpenBigLamp()
    {
        dragPlayer.WorldPosition = defaultPos;
        dragPlayer.Z = 0;
    }

    protected override void OnStart()
    {
        base.OnStart();
        defaultPos = dragPlayer.WorldPosition;
    }

    protected override void OnDrop(Node piece, Node target)
    {
        target.Freeze();
        foreach (var group in lightOffTransitions) group.Begin();
    }
}
