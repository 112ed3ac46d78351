namespace Quandrix.Levels;

/// <summary>Dress the hero from the inside out; a slip undresses him again, unless he is done.</summary>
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
