namespace Quandrix.Play;

/// <summary>What the tap-to-match puzzles share: a right selection stays in view for a moment before it counts.</summary>
public abstract class MatchingCellManager : BaseCellManager
{
    private const float AdmireSeconds = 0.5f;

    public IEnumerator<Wait> C_NextStep()
    {
        yield return Wait.Seconds(AdmireSeconds);
        NextStep();
    }

    protected void Judge(bool isRight)
    {
        if (isRight) Run(C_NextStep());
        else Failure();
    }
}
