/*
 * Compares the two numbers after every second tap, begins the transition of a matching pair, and
 * calls NextStep when there have been as many matches as transitions.
 */
namespace Quandrix.Levels;

/// <summary>Pair each grown-up with its grey baby photo. Both are numbered from 1.</summary>
public sealed class Level272CellManager : BaseCellManager
{
    public TransitionGroup[] transitions = [];
    public int stepCounter;
    public int indexColored;
    public int indexGray;
    public int counter;

    public void ClickColored(int index)
    {
        indexColored = index;
        CountTap();
    }

    public void ClickGray(int index)
    {
        indexGray = index;
        CountTap();
    }

    public void Reset() => (indexColored, indexGray, counter) = (0, 0, 0);

    /// <summary>
    /// Two taps on the same side count as a mismatch: colored 2 and then colored 3 compares 3 with
    /// the 0 that Reset left in indexGray, a number no picture has.
    /// </summary>
    private void CountTap()
    {
        if (++counter < 2) return;

        if (indexColored == indexGray)
        {
            transitions[indexColored - 1].Begin();
            if (++stepCounter == transitions.Length) NextStep();
        }
        else
        {
            Failure();
        }

        Reset();
    }
}
