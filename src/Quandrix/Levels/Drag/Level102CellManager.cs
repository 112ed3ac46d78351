namespace Quandrix.Levels;

/// <summary>The third contact changes the scene.</summary>
public sealed class Level102CellManager : MilestoneDropCellManager
{
    public TransitionGroup finalTransitions = null!;
    public bool solved;

    protected override void OnFrame()
    {
        if (Reaches(3, ref solved)) finalTransitions.Begin();
    }
}
