namespace Quandrix.Levels;

/// <summary>The chest's code is written in sun cream, and shows once the pig has caught the sun.</summary>
public sealed class Level800CellManager : BaseCellManager
{
    public TransitionGroup? showYourProof;
    public Label[] numberTexts = [];
    public string finalAnswer = "";

    private int counter;
    private bool acceptInput;

    public void Write(string number)
    {
        if (counter < numberTexts.Length) numberTexts[counter++].Text = number;
    }

    public void Delete()
    {
        if (counter > 0) numberTexts[--counter].Text = "";
    }

    public void Enter()
    {
        if (!acceptInput) showYourProof?.Begin();
        else if (string.Concat(numberTexts.Select(text => text.Text)) == finalAnswer) NextStep();
        else Reject();
    }

    /// <summary>The code has been found, so entering it is no longer a guess.</summary>
    public void AcceptFinalInputs() => acceptInput = true;

    private void Reject()
    {
        Failure();
        foreach (var text in numberTexts) text.Text = "";
        counter = 0;
    }
}
