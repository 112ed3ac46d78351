namespace Quandrix.Levels;

/// <summary>Load the shirt and the red sock, then start the washing machine.</summary>
public sealed class Level266CellManager : DropCountCellManager
{
    public Node? finalTransitionObjects;

    public void RunMixer()
    {
        if (IsComplete) finalTransitionObjects.BeginTransitions();
    }

    public void Success() => Succeed();
}
