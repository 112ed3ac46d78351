namespace Quandrix.Play;

// The answer boxes: five are on the board at any time.
public sealed partial class Percent94CellManager
{
    private const int CentreShare = 40;
    private const int TopShare = 25;

    public Template answerPrefab = null!;
    public Node horizontalTop = null!;
    public Node verticalCenter = null!;
    public Node horizontalBottom = null!;

    public void LocateAnswersByRatio()
    {
        var (centreSum, topSum) = (0, 0);
        foreach (var (rank, answer) in (question.Answers ?? []).OrderByDescending(answer => answer.Ratio).Index())
        {
            var container = centreSum < CentreShare ? verticalCenter : topSum < TopShare ? horizontalTop : horizontalBottom;
            if (container == verticalCenter) centreSum += answer.Ratio;
            else topSum += answer.Ratio;

            var box = answerPrefab.Instantiate(container);
            box.SiblingIndex = 0;
            box.Name = answer.Ratio.Digits();
            box.Active = rank < questionStepSize;

            var controls = box.Get<AnswerBox94Controls>()!;
            controls.SetUITexts(box.Name, Translations.Get(answer.Text));
            controls.answerText.Follow(answer.Text);
            answerBoxes.Add(new(answer.Text, answer.Ratio, controls.GetTransition()));
        }
    }

    /// <summary>A found answer that is not on the board takes the place of the covered one with the smallest share.</summary>
    public void ChangeWithNearestObject(Node reveal)
    {
        if (reveal.IsActiveInScene) return;

        var box = reveal.Parent!;
        var shown = box.Parent!.Parent!.AllInChildren<AnswerBox94Controls>();
        if (shown.Reverse().Where(IsStillSought).MinBy(other => other.Node.Number())?.Node is not { } replaced) return;

        replaced.Active = false;
        box.SetParent(replaced.Parent, keepWorld: false);
        box.SiblingIndex = replaced.SiblingIndex;
        box.Active = true;
    }

    // Its cover does not tell: that stays on for a moment after the answer is found.
    private bool IsStillSought(AnswerBox94Controls box) => answerBoxes.Exists(answer => answer.Transition == box.GetTransition());
}
