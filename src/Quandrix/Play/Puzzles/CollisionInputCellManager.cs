/*
 * Freezes a piece that meets its target and starts its transitions, then plays the finale once
 * CountStep returns true.
 */
namespace Quandrix.Play;

/// <summary>Bring pieces to a target; each stays where it arrived.</summary>
public class CollisionInputCellManager : BaseCellManager
{
    public Node? effectedObject;
    public float finalTransitionTime = 3;

    public override void NextStepWithInteraction(Node[] gos)
    {
        if (!IsComplete && gos is [var piece, var target])
        {
            LogContact(piece, target);
            piece.Freeze();
            piece.BeginFirstTransitions();
        }

        // Reached even when gos is not a pair; only the freezing is skipped then.
        if (CountStep()) C_FinalTransition();
    }

    public void C_FinalTransition() => Finale(1, effectedObject, finalTransitionTime);
}
