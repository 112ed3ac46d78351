/*
 * Marks the balloon that receives the label and closes through Finale when the count is full.
 * Reports that are not a pair add no step.
 */
namespace Quandrix.Levels;

/// <summary>Move the weight's label to the balloon to make it heavy.</summary>
public sealed class Level276CellManager : DropCountCellManager
{
    public float finalTransitionWaitTime = 0.3f;

    protected override bool CountsAnyReport => false;

    protected override void OnDrop(Node piece, Node target)
    {
        piece.Freeze();
        piece.Get<Label>()?.Touchable = false;
        // From now on CheckGameWin on this balloon succeeds instead of failing.
        target.Get<Level276BalloonCheck>()?.selectedOne = true;
        target.BeginChildTransitions();
    }

    protected override void OnComplete() => Finale(0, null, finalTransitionWaitTime);
}
