namespace Quandrix.Levels;

/// <summary>The second contact changes the scene.</summary>
public sealed class Level813CellManager : MilestoneDropCellManager
{
    public TransitionGroup finalTransition = null!;
    public bool solved;

    protected override void OnFrame()
    {
        if (Reaches(2, ref solved)) finalTransition.Begin();
    }
}
