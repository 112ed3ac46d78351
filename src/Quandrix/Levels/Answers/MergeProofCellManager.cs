/*
 * Counts the pairs handed to NextStepWithInteraction; the second one turns IsProven true, which
 * the inherited number check needs before it accepts the right answer.
 */
namespace Quandrix.Levels;

/// <summary>A number that is proven by joining two pairs of pieces.</summary>
public abstract class MergeProofCellManager : ProvenAnswerCellManager
{
    private const int Pairs = 2;

    private bool allColorsOpened;
    private int tempMergeCounter;

    protected override bool IsProven => allColorsOpened;

    public override void NextStepWithInteraction(Node[] gos)
    {
        if (gos is not [var piece, var target]) return;

        LogContact(piece, target);
        piece.Freeze<Collider2D>();
        target.Freeze<Collider2D>();
        piece.BeginTransitions();
        target.BeginTransitions();
        // The |= keeps the proof: a third contact makes the counter 3, which no longer equals
        // Pairs.
        allColorsOpened |= ++tempMergeCounter == Pairs;
    }

    public Routine C_FinalTransition() => SucceedAfter(1);
}
