namespace Quandrix.Levels;

/// <summary>A quiz of several rounds, whose last asks about the earlier ones. A wrong answer costs no round.</summary>
public sealed class Level54CellManager : BaseCellManager
{
    public Node[] questions = [];
    public Node[] correctAnswers = [];

    public override void NextStep()
    {
        if (IsComplete) return;

        correctAnswers[stepSize].BeginTransitions();
        if (CountStep()) SucceedAfter(0.9f);
        else Run(ChangeTo(stepSize));
    }

    public override void Failure() => Fail();

    private IEnumerator<Wait> ChangeTo(int round)
    {
        yield return Wait.Seconds(0.8f);
        questions[round - 1].Active = false;
        yield return Wait.Seconds(0.2f);
        questions[round].Active = true;
    }
}
