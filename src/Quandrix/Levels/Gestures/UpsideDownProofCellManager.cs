namespace Quandrix.Levels;

/// <summary>A who-is-lying level whose proof shows when a picture is twisted upside down.</summary>
public abstract class UpsideDownProofCellManager : WhoIsLyingCellManager
{
    public Node bgRectTransform = null!;
    public TransitionGroup finalTransition = null!;
    public bool solved;

    protected override void OnFrame()
    {
        if (solved || !bgRectTransform.IsTurnedTo(180, within: 10)) return;

        solved = true;
        finalTransition.Begin();
    }
}
