namespace Quandrix.Levels;

/// <summary>Tap the acrobats down from the lowest up; a slip starts it again, unless all are down.</summary>
public sealed class Level269CellManager : BaseCellManager
{
    public bool isFinished;

    public override void NextStep()
    {
        base.NextStep();
        isFinished |= IsComplete;
    }

    public override void Failure()
    {
        if (!isFinished) base.Failure();
    }
}
