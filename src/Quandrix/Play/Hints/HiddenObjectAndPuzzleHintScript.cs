namespace Quandrix.Play;

/// <summary>Shows a level's hint in the scene itself, for levels whose hint text is one of the two key words.</summary>
public class HiddenObjectAndPuzzleHintScript : Component
{
    public const string Hidden = "hidden";
    public const string Puzzle = "puzzle";

    public TransitionGroup? HiddenObjectHintTransition;
    public TransitionGroup? PuzzleHintTransition;

    public void HintPressed(string? type)
    {
        if (type == Hidden) HiddenObjectHintTransition?.Begin();
        else if (type == Puzzle) PuzzleHintTransition?.Begin();
    }

    protected override void OnEnable() => PopupManager.OnCustomHint += HintPressed;

    protected override void OnDisable() => PopupManager.OnCustomHint -= HintPressed;
}
