namespace Quandrix.Levels;

/// <summary>Rubbed on two heads of hair, the balloon can charge the robot.</summary>
public sealed class Level813CellManager : MilestoneDropCellManager
{
    public TransitionGroup finalTransition = null!;
    public bool solved;

    protected override void OnFrame()
    {
        if (Reaches(2, ref solved)) finalTransition.Begin();
    }
}
