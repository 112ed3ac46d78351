namespace Quandrix.Play;

/// <summary>Pieces are joined two at a time until enough pairs are found. A miss keeps the pairs found so far.</summary>
public sealed class MatchThePiecesCellManager : MatchingCellManager
{
    private const int Nothing = -1;

    public Answer[] answers = [];

    /// <summary>Each one's first child is its selection mark.</summary>
    public Button[] buttons = [];

    /// <summary>What joins each pair of <see cref="answers"/>.</summary>
    public TransitionGroup[] lineTransitions = [];

    /// <summary>The number of pairs that win.</summary>
    public int matchStep;

    private readonly List<int> tmpAnswers = [];
    private int tmpCorrectAnswer;
    private int currentIndex = Nothing;

    public void Click(int index)
    {
        if (index == currentIndex)
        {
            Reset();
            return;
        }

        currentIndex = index;
        buttons[index - 1].Node.Children[0].Active = true;
        tmpAnswers.Add(index);
        if (tmpAnswers.Count < 2) return;

        if (!CheckAnswers()) Failure();
        Reset();
    }

    public bool CheckAnswers()
    {
        var found = Array.FindIndex(answers, pair => tmpAnswers.Contains(pair.answer1) && tmpAnswers.Contains(pair.answer2));
        if (found < 0) return false;

        lineTransitions[found].Begin();
        buttons[answers[found].answer1 - 1].Interactable = false;
        buttons[answers[found].answer2 - 1].Interactable = false;
        if (++tmpCorrectAnswer == matchStep) Run(C_NextStep());
        return true;
    }

    public void Reset()
    {
        currentIndex = Nothing;
        tmpAnswers.Clear();
        foreach (var button in buttons) button.Node.Children[0].Active = false;
    }

    /// <summary>Two buttons that belong together, counted from 1.</summary>
    public sealed class Answer
    {
        public int answer1;
        public int answer2;
    }
}
