namespace Quandrix.Levels;

/// <summary>Pop the bubbles; with one left, a hippo comes up and complains in it.</summary>
public sealed class Level306CellManager : MilestoneDropCellManager
{
    public TransitionGroup headTransition = null!;
    public bool headDone;

    protected override void OnFrame()
    {
        if (Reaches(questionStepSize - 1, ref headDone)) headTransition.Begin();
    }
}
