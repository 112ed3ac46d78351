namespace Quandrix.Levels;

/// <summary>A whodunit in which even the right accusation fails while a clue is missing.</summary>
public abstract class ClueCellManager : BaseCellManager
{
    public Node? CorrectTransition;
    public Node? WrongTransition;
    public Node? ShowYourClueText;

    protected bool clue1Found;
    protected bool clue2Found;

    protected virtual bool HasAllClues => clue1Found && clue2Found;

    public void Clue1Found() => clue1Found = true;

    public void Clue2Found() => clue2Found = true;

    /// <summary>The culprit is accused.</summary>
    public void CheckAnswer()
    {
        if (HasAllClues)
        {
            CorrectTransition.BeginTransitions();
            Succeed();
        }
        else
        {
            WrongTransition.BeginTransitions();
            Fail();
        }
    }

    public void ShowClueText()
    {
        if (!HasAllClues) ShowYourClueText.BeginTransitions();
    }
}
