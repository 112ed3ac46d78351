/*
 * One piece is dragged over several targets in a single run. Each drop switches off its target's
 * collider, so that target cannot be hit again in the run. ResetDrag undoes an unfinished run:
 * piece, count and colliders all go back to the start.
 */
namespace Quandrix.Levels;

/// <summary>Iron everything, the sea too, without letting go.</summary>
public sealed class Level59CellManager : DropCountCellManager
{
    public Node dragObjectRectTransform = null!;
    public Node parentRectTransform = null!;
    public BoxCollider2D[] targetColliders = [];
    public Vector2 defaultPos;

    // Keeps the piece in sight below the finger.
    private const float FingerClearance = 80;

    public override void NextStepWithInteraction(Node[] gos)
    {
        // IsComplete is read only after the base call, so a contact that completes the level there
        // also settles its piece.
        base.NextStepWithInteraction(gos);
        if (IsComplete && gos is [var piece, _]) Settle(piece);
    }

    public void OnFingerTap() =>
        dragObjectRectTransform.Position = parentRectTransform.WorldToLocal(Touches.PointerPosition) - new Vector2(0, FingerClearance);

    public void ResetDrag()
    {
        if (IsComplete) return;

        dragObjectRectTransform.Position = defaultPos;
        stepSize = 0;
        foreach (var collider in targetColliders) collider.Enabled = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Taken at every start, so a value set in content is overwritten.
        defaultPos = dragObjectRectTransform.Position;
    }

    protected override void OnDrop(Node piece, Node target) => target.Get<BoxCollider2D>()?.Enabled = false;

    protected override void OnComplete() => Finale(0, null, 1.5f);
}
