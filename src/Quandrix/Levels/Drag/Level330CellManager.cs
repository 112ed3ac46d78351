/*
 * Answers each reported pair with the left or right transitions, where a target not named "Left"
 * counts as right. It reads stepSize but does not raise it.
 */
namespace Quandrix.Levels;

/// <summary>Snip a moustache left and right until nothing is left; the content counts the snips.</summary>
public sealed class Level330CellManager : BaseCellManager
{
    public TransitionGroup leftTransitions = null!;
    public TransitionGroup rightTransitions = null!;
    public TransitionGroup enableDisableTransitions = null!;
    public TransitionGroup finalTransitions = null!;

    public override void NextStepWithInteraction(Node[] gos)
    {
        if (IsCounting && gos is [var piece, var target])
        {
            Log.Info($"{stepSize} Player: {piece.Name} Target: {target.Name}");
            if (stepSize == 0) enableDisableTransitions.Begin();
            (target.Name == "Left" ? leftTransitions : rightTransitions).Begin();
        }

        // Stands outside the pair test, so a report of another shape also begins the group when
        // one step is left.
        if (IsOneStepLeft) finalTransitions.Begin();
    }
}
