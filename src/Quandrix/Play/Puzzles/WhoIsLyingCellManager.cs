/*
 * Holds back both verdicts until the proofs are in: CompleteProof ticks off one index, and Judge
 * either runs the verdict it is given or begins showYourProof instead.
 */
namespace Quandrix.Play;

/// <summary>Pick the liar. No pick counts until every proof has been found.</summary>
public class WhoIsLyingCellManager : BaseCellManager
{
    public TransitionGroup? showYourProof;
    public float finalTranstionStartTime;
    public int proofCount = 1;

    private bool[] proofCompletedList = [];

    public void SetDefaultValues() => proofCompletedList = new bool[proofCount];

    public void CompleteProof(int index)
    {
        if (index >= 0 && index < proofCompletedList.Length) proofCompletedList[index] = true;
    }

    /// <summary>
    /// An empty list contains no false, so a proofCount of 0 lets the first verdict through at
    /// once.
    /// </summary>
    public bool IsAllProofShowed() => !proofCompletedList.Contains(false);

    public void CorrectAnswer() => Judge(NextStep);

    public void WrongAnswer() => Judge(Failure);

    protected override void OnStart()
    {
        base.OnStart();
        SetDefaultValues();
    }

    private void Judge(Action verdict)
    {
        if (IsAllProofShowed()) verdict();
        else showYourProof?.Begin();
    }
}
