namespace Quandrix.Levels;

/// <summary>With four rusty joints oiled, the knight still squeaks: there is a mouse in his helmet.</summary>
public sealed class Level354CellManager : MilestoneDropCellManager
{
    public TransitionGroup transition = null!;
    public bool solved;

    protected override void OnFrame()
    {
        if (Reaches(4, ref solved)) transition.Begin();
    }
}
