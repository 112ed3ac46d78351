/*
 * A contact locks the piece and its slot, starts the glide, lets the subclass record the placement
 * and counts it; a full count leads to Judge. After a wrong answer the subclass calls StartOver,
 * which sends the pieces home, then enables the parts again and has ClearAnswer forget the
 * placements.
 */
namespace Quandrix.Levels;

/// <summary>A level whose numbered pieces glide into slots, and fly back to where they began after a wrong answer.</summary>
public abstract class SlotCellManager : BaseCellManager
{
    protected const float GlideSeconds = 0.2f;

    public BoxCollider2D[] boxColliders = [];
    public Node[] playerTransforms = [];
    public Drag[] dragList = [];
    /// <summary>
    /// Runs parallel to playerTransforms: entry i is the starting place of piece i, read anew in
    /// OnStart.
    /// </summary>
    public Vector2[] defaultPositions = [];

    private const float ResetDelay = 0.3f;

    public override void NextStepWithInteraction(Node[] gos)
    {
        if (IsComplete || gos is not [var piece, var slot]) return;

        piece.Get<Drag>()!.Enabled = false;
        piece.Get<BoxCollider2D>()!.Enabled = false;
        slot.Get<BoxCollider2D>()!.Enabled = false;
        piece.MoveToWorld(slot.WorldPosition, GlideSeconds);
        // Must come before the count, because Judge reads what OnPlaced has just stored.
        OnPlaced(piece, slot);
        if (CountStep()) Judge();
    }

    protected override void OnStart()
    {
        base.OnStart();
        defaultPositions = Array.ConvertAll(playerTransforms, piece => piece.WorldPosition);
    }

    protected abstract void OnPlaced(Node piece, Node slot);

    /// <summary>Every slot is filled.</summary>
    protected abstract void Judge();

    /// <summary>Forgets what the slots held.</summary>
    protected abstract void ClearAnswer();

    /// <summary>
    /// The tween is returned so that a caller can chain work to the landing.
    /// </summary>
    protected Tween SendBack(int index, float seconds) => playerTransforms[index].MoveToWorld(defaultPositions[index], seconds);

    protected void SendAllBack(float seconds)
    {
        for (var i = 0; i < playerTransforms.Length; i++) SendBack(i, seconds);
    }

    protected void StartOver(float flightSeconds)
    {
        SendAllBack(flightSeconds);
        // The 0.3 s wait outlasts a flight of GlideSeconds, so such pieces are home before they
        // can be dragged or touched again.
        After(ResetDelay, () =>
        {
            foreach (var part in boxColliders.Concat<Component>(dragList)) part.Enabled = true;
            ClearAnswer();
        });
    }
}
