/*
 * SelectPairObject stores two taps in tempIndex, locks the buttons on the second and has
 * CheckAnswers judge the pair. A right pair leads to the delayed next step and leaves the lock on.
 * A wrong one leads to Failure, whose ResetValues routine shows both choices wrong, then unlocks.
 */
namespace Quandrix.Play;

/// <summary>Two taps must pick the one right pair, in either order.</summary>
public sealed class MatchPairsCellManager : MatchingCellManager
{
    private const float UndoSeconds = 0.7f;
    private const int SelectedLook = 0;
    private const int WrongLook = 1;

    /// <summary>The pair, counted from 0.</summary>
    public int answers1;
    public int answers2;

    /// <summary>The choices. The transitions of each one's first child select it; those of its second show it wrong.</summary>
    public Node[] rectTransforms = [];

    public Button[] buttons = [];

    private readonly int[] tempIndex = new int[2];
    private bool cantClickNow;
    private int clickCounter;

    public void SelectPairObject(int index)
    {
        // The counter check also keeps a third tap from writing past the two entries of tempIndex.
        if (cantClickNow || clickCounter > 1) return;

        tempIndex[clickCounter++] = index;
        rectTransforms[index].BeginChildTransitions(SelectedLook);
        if (clickCounter < 2) return;

        AllowClicks(false);
        CheckAnswers();
    }

    public void CheckAnswers()
    {
        var chosen = (tempIndex[0], tempIndex[1]);
        // With answers 2 and 5, tapping 5 then 2 gives (5, 2), which equals the swapped pair.
        var isRight = chosen == (answers1, answers2) || chosen == (answers2, answers1);
        if (!isRight) this.Print("Failure");
        Judge(isRight);
    }

    public override void Failure()
    {
        base.Failure();
        Run(ResetValues());
    }

    public IEnumerator<Wait> ResetValues()
    {
        yield return Wait.Seconds(UndoSeconds);
        foreach (var index in tempIndex)
        {
            this.Print($"tempIndex[i] : {index}");
            rectTransforms[index].BeginChildTransitions(WrongLook);
        }

        yield return Wait.Seconds(UndoSeconds);
        // Reached 1.4 seconds after the miss, twice UndoSeconds. tempIndex needs no clearing, as
        // the next two taps overwrite it.
        clickCounter = 0;
        AllowClicks(true);
    }

    private void AllowClicks(bool allowed)
    {
        cantClickNow = !allowed;
        foreach (var button in buttons) button.Interactable = allowed;
    }
}
