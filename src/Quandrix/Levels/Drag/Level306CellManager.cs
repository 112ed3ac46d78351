namespace Quandrix.Levels;

/// <summary>The head moves when one contact is left.</summary>
public sealed class Level306CellManager : MilestoneDropCellManager
{
    public TransitionGroup headTransition = null!;
    public bool headDone;

    protected override void OnFrame()
    {
        if (Reaches(questionStepSize - 1, ref headDone)) headTransition.Begin();
    }
}
