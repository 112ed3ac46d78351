namespace Quandrix.Levels;

/// <summary>The fourth contact changes the scene.</summary>
public sealed class Level354CellManager : MilestoneDropCellManager
{
    public TransitionGroup transition = null!;
    public bool solved;

    protected override void OnFrame()
    {
        if (Reaches(4, ref solved)) transition.Begin();
    }
}
