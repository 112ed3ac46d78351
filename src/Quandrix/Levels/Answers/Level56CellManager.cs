namespace Quandrix.Levels;

/// <summary>Burst both heaps of foam to see whose fins those are.</summary>
public sealed class Level56CellManager : ProvenAnswerCellManager
{
    private const int Heaps = 2;

    private bool allBubbblesBlasted;
    private int blastCounter;

    protected override bool IsProven => allBubbblesBlasted;

    /// <summary>Counts a burst. Content must call it only once for each heap.</summary>
    public void Blast() => allBubbblesBlasted = ++blastCounter == Heaps;
}
