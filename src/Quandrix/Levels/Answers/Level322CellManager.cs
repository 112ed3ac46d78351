namespace Quandrix.Levels;

/// <summary>The mouse's safe: each digit of the code is the number of holes in the picture that it replaces.</summary>
public sealed class Level322CellManager : BaseCellManager
{
    public TransitionGroup[] resetTransitions = [];
    public string finalAnswer = "";
    public Image[] passwordImages = [];
    public Label[] passwordTexts = [];

    private const int CodeLength = 6;

    private string tempPassword = "";
    private int passwordCounter;
    private int resetIndex;
    private Routine? clearing;

    public void SetPassword(int number)
    {
        if (passwordCounter == CodeLength) return;

        var digit = number.Digits();
        passwordImages[passwordCounter].Node.Active = false;
        passwordTexts[passwordCounter].Node.Active = true;
        passwordTexts[passwordCounter].Text = digit;
        tempPassword += digit;
        if (++passwordCounter == CodeLength) CheckFinalAnswer();
    }

    /// <summary>Chooses which of the transitions the next reset plays.</summary>
    public void SetResetIndex(int index) => resetIndex = index;

    public void Reset()
    {
        resetTransitions[resetIndex].Begin();
        ResetPassword();
    }

    private void CheckFinalAnswer()
    {
        if (tempPassword == finalAnswer)
        {
            NextStep();
            return;
        }

        Failure();
        clearing = After(0.5f, ResetPassword);
    }

    private void ResetPassword()
    {
        // A wrong code that was cleared by hand must not take the next digits with it.
        clearing?.Stop();
        passwordCounter = 0;
        tempPassword = "";
        foreach (var image in passwordImages) image.Node.Active = true;
        foreach (var text in passwordTexts) text.Node.Active = false;
    }
}
