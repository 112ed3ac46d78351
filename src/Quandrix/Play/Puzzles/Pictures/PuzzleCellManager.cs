/*
 * Each drop arrives in NextStepWithInteraction, which compares sprite names. Fit fixes the piece,
 * retires the slot and advances stepSize; Misfit disables dragging, plays the same approach
 * followed by a turn back, and starts a routine that reports the failure. misfits remembers each
 * piece's last failed animation, so that a new drop can finish it first.
 */
namespace Quandrix.Play;

/// <summary>A jigsaw: a piece tries the slot it is dropped on, and stays if both show the same picture.</summary>
public sealed class PuzzleCellManager : BaseCellManager
{
    private const float StageSeconds = 0.5f;
    private const float Swell = 1.2f;
    private const float MisfitSeconds = 2;
    private const float TurnBackPause = 1;

    public float finalTranstionStartTime = 1;
    public float finalTranstionEndTime = 1;
    public Node? effectedObject;
    public AudioClip? rotationSfx;
    public AudioSource? firstSfxSource;

    private readonly Dictionary<Node, Sequence> misfits = [];

    public override void NextStepWithInteraction(Node[] gos)
    {
        if (IsCounting && gos is [var piece, var slot])
        {
            LogContact(piece, slot);

            // A piece can be dropped again before it has turned back from its last try.
            if (misfits.Remove(piece, out var lastTry)) lastTry.Complete();
            if (piece.Get<Image>()?.Sprite?.Name == slot.Get<Image>()?.Sprite?.Name) Fit(piece, slot);
            else Misfit(piece, slot);
        }

        // Read after Fit has advanced stepSize, so the last fitting piece starts the finale in the
        // same call.
        if (IsComplete) C_FinalTransition();
    }

    public IEnumerator<Wait> C_FailureTransitionsWithDelay(Node piece, float delay)
    {
        yield return Wait.Seconds(delay);
        piece.BeginFirstTransitions();
        // Dragging returns after 2 seconds, while the misfit animation lasts 3.5: four stages of
        // 0.5, a pause of 1 and a turn of 0.5.
        piece.Get<Drag>()?.Enabled = true;
        Fail();
    }

    public void C_FinalTransition() => Finale(finalTranstionStartTime, effectedObject, finalTranstionEndTime);

    protected override void OnStart()
    {
        base.OnStart();
        firstSfxSource?.Play();
    }

    private void Fit(Node piece, Node slot)
    {
        piece.Freeze();
        // Without its body and collider, the filled slot takes no further part in collisions.
        slot.Remove<Body2D>();
        slot.Remove<BoxCollider2D>();
        Approach(piece, slot);
        stepSize++;
    }

    private void Misfit(Node piece, Node slot)
    {
        piece.Get<Drag>()?.Enabled = false;
        // piece.Angle is read while the sequence is being built, before it turns anything, so the
        // piece returns to the angle it was dropped at.
        misfits[piece] = Approach(piece, slot).AppendInterval(TurnBackPause).Append(piece.TurnTo(piece.Angle, StageSeconds));
        Run(C_FailureTransitionsWithDelay(piece, MisfitSeconds));
    }

    private Sequence Approach(Node piece, Node slot) => new Sequence(piece)
        .Append(piece.MoveTo(slot.Position, StageSeconds))
        .AppendCallback(() => PlaySoundFX(rotationSfx))
        .Append(piece.TurnTo(slot.Angle, StageSeconds))
        .Append(piece.ScaleTo(piece.Scale * Swell, StageSeconds))
        .Append(piece.ScaleTo(slot.Scale, StageSeconds));
}
