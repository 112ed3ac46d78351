/*
 * Treats the first drop and later ones differently: the first reveals the half apple at the
 * target, a later one glides the piece there.
 */
namespace Quandrix.Levels;

/// <summary>Let the pony bite the apple, then put the half that is left in the pie.</summary>
public sealed class Level287CellManager : DropCountCellManager
{
    public float finalTransitionWaitTime = 1;
    public Node halfApple = null!;

    protected override void OnDrop(Node piece, Node target)
    {
        EndContacts<BoxCollider2D>(piece, target);
        // A piece without a TransitionGroup skips both branches, yet its contact is still counted.
        if (piece.Get<TransitionGroup>() is not { } transitions) return;

        // The base class counts after OnDrop, so the first drop still sees 0 and the second sees
        // 1.
        if (stepSize <= 0)
        {
            halfApple.Active = true;
            halfApple.WorldPosition = target.WorldPosition;
            transitions.Begin();
        }
        else
        {
            piece.Remove<Drag>();
            piece.Get<Image>()?.Touchable = false;
            piece.MoveToWorld(target.WorldPosition, 0.4f);
        }
    }

    protected override void OnComplete() => Finale(0, null, finalTransitionWaitTime);
}
