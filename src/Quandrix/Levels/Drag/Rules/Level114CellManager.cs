/*
 * Merges pieces in a fixed order, driven by contacts. Only the piece last given to
 * SetClickedObject can merge, and its id must equal the target's. Merge then checks that id
 * against the three flags, raises the target's id for the next stage and releases the piece that
 * has to move next.
 */
namespace Quandrix.Levels;

/// <summary>Three fish on one hook: small into medium, medium into large, and only then the worm.</summary>
public sealed class Level114CellManager : BaseCellManager
{
    public Node? clickedObject;
    public bool boxSMerged;
    public bool boxMMerged;
    public bool boxLMerged;

    /// <summary>The worm.</summary>
    public Node doll = null!;

    public Node mediumBox = null!;
    public CollisionEnterListener BoxMCEL = null!;
    public CollisionEnterListener DollCEL = null!;

    public void SetClickedObject(Node clicked) => clickedObject = clicked;

    public void ResetClickedObject() => clickedObject = null;

    public override void NextStepWithInteraction(Node[] gos)
    {
        if (IsComplete || gos is not [var piece, var target] || piece != clickedObject) return;

        this.Print($"player : {piece.Name}");
        this.Print($"target : {target.Name}");
        // Merge stands last because it changes state: it must not run before the ids are known to
        // match. A piece without an id compares as null and is turned away.
        if (target.Get<Level114PlayerId>() is not { } outer || piece.Get<Level114PlayerId>()?.playerID != outer.playerID || !Merge(outer)) return;

        piece.Freeze<Collider2D>();
        // Further contacts of the same piece are ignored until SetClickedObject names it again.
        ResetClickedObject();
        piece.BeginChildTransitions();
        // CountStep comes first so that each merge is counted, whether or not it is the last.
        if (CountStep() && boxLMerged) SucceedAfter(1);
    }

    private static void Release(Node piece, CollisionEnterListener listener)
    {
        // The piece needs both the player tag and a running listener before its own contacts can
        // drive a merge.
        piece.Tag = AppConstants.TagPlayer;
        listener.Enabled = true;
    }

    /// <summary>Takes the next stage if this is its id.</summary>
    private bool Merge(Level114PlayerId outer)
    {
        switch (outer.playerID, boxSMerged, boxMMerged, boxLMerged)
        {
            case (0, false, false, false):
                this.Print("S and M merged!");
                (boxSMerged, outer.playerID) = (true, 1);
                Release(mediumBox, BoxMCEL);
                return true;
            // The target of the first merge went from id 0 to 1, so it now fits a target whose own
            // id is 1; that one becomes 2 and waits for a piece with id 2.
            case (1, true, false, false):
                this.Print("M and L merged!");
                (boxMMerged, outer.playerID) = (true, 2);
                Release(doll, DollCEL);
                return true;
            case (2, true, true, false):
                this.Print("L and Doll merged!");
                boxLMerged = true;
                outer.Node.Remove<Drag>();
                return true;
            default:
                return false;
        }
    }
}
