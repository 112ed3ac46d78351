namespace Quandrix.Levels;

/// <summary>Fill the mixer, then switch it on.</summary>
public sealed class Level266CellManager : DropCountCellManager
{
    public Node? finalTransitionObjects;

    public void RunMixer()
    {
        if (IsComplete) finalTransitionObjects.BeginTransitions();
    }

    public void Success() => Succeed();
}
