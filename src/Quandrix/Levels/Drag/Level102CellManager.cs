namespace Quandrix.Levels;

/// <summary>Three bubbles make the pufferfish big enough to face the shark.</summary>
public sealed class Level102CellManager : MilestoneDropCellManager
{
    public TransitionGroup finalTransitions = null!;
    public bool solved;

    protected override void OnFrame()
    {
        if (Reaches(3, ref solved)) finalTransitions.Begin();
    }
}
