namespace Quandrix.Play;

/// <summary>An optical illusion: the right number counts only once the player has dragged the proofs into the open.</summary>
public sealed class IllusionCellManager : BaseCellManager
{
    public int answer;
    public float finalTranstionStartTime = 1;
    public float finalTranstionEndTime = 1;
    public Node? effectedObject;
    public TransitionGroup? showYourProofTransitions;

    /// <summary>One entry for each proof, marked in the order of the drags.</summary>
    public bool[] preSteps = [];

    public override void NextStepWithInteraction(Node[] gos)
    {
        if (!IsCounting || gos is not [var piece, var target]) return;

        LogContact(piece, target);
        piece.Freeze();
        piece.BeginFirstTransitions();
        if (stepSize < preSteps.Length) preSteps[stepSize] = true;
        if (CountStep()) C_FinalTransition();
    }

    public override void NextStepWithValues(string[] values)
    {
        if (!TryGetInputValue(out var number, values)) return;

        if (number != answer) Fail();
        else if (IsPreStepsCompleted() || showYourProofTransitions is null) C_FinalTransition();
        else showYourProofTransitions.Begin();
    }

    public bool IsPreStepsCompleted() => !preSteps.Contains(false);

    public void C_FinalTransition() => Finale(finalTranstionStartTime, effectedObject, finalTranstionEndTime);

    public IEnumerator<Wait> C_FailureTransitionsWithDelay(Node piece, float delay)
    {
        yield return Wait.Seconds(delay);
        piece.BeginFirstTransitions();
        Fail();
    }
}
