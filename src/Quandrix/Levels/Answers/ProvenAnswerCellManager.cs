namespace Quandrix.Levels;

/// <summary>A level that takes the right number only once the player has shown it in the picture.</summary>
public abstract class ProvenAnswerCellManager : BaseCellManager
{
    public int answer;

    /// <summary>The reply to a right number that is still a guess.</summary>
    public TransitionGroup? showYourProofTransitions;

    protected abstract bool IsProven { get; }

    public override void NextStepWithValues(string[] values)
    {
        if (!TryGetInputValue(out var number, values)) return;

        if (number != answer) Reject();
        else if (IsProven) Succeed();
        else showYourProofTransitions?.Begin();
    }

    protected virtual void Reject() => Fail();
}
