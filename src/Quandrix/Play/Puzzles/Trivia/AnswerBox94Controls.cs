namespace Quandrix.Play;

/// <summary>One row of the trivia board: a share, and an answer under a cover.</summary>
public sealed class AnswerBox94Controls : Component
{
    public Label ratioText = null!;
    public Label answerText = null!;

    /// <summary>A child of the box; its transitions take the cover off.</summary>
    public Node transtion = null!;

    public Node shield = null!;

    public void SetUITexts(string ratio, string answer) => (ratioText.Text, answerText.Text) = (ratio, answer);

    public Node GetTransition() => transtion;

    public string GetAnswerText() => answerText.Text;

    protected override void OnStart() => Run(StretchShield());

    private IEnumerator<Wait> StretchShield()
    {
        // The box has its size only once the layout has run.
        yield return Wait.Frame;
        (shield.Position, shield.Size) = (Node.Rect.Centre, Node.Size);
    }
}
