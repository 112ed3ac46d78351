namespace Quandrix.Levels;

public enum LidState { Closed, InMotion, Closing }

// What becomes of two toys at the hatch: swallowed through the lids, or thrown back.
public sealed partial class TableTopPairingGameController
{
    // Shares of a lid cycle between which the lids stand wide open.
    private const float Opened = 0.25f;
    private const float Closes = 0.75f;

    /// <summary>Seconds in which the lids open, a pair sinks and the lids close.</summary>
    public float LidOpeningDuration = 1;

    /// <summary>Twice the way that each lid slides.</summary>
    public float distance = 4.5f;

    /// <summary>The most that a thrown toy gains sideways, and what it gains up the screen and towards the table.</summary>
    private readonly Vector3 rejectImpulseVector = new(3, 2, 9);

    private Vector3 LeftLidInitPosition;
    private Vector3 RightLidInitPosition;
    private float t;

    public LidState currentLidState { get; private set; }

    private BaseCellManager Script => Node.InParents<BaseCellManager>()!;

    /// <summary>Whether a toy may enter the hatch: only the one that the player carries.</summary>
    public bool OnItemPlaced(Node placedItem, bool isRightItem)
    {
        if (placedItem != pickedObject)
        {
            RejectItem(placedItem, isRightItem ? SidewaysPush() : -SidewaysPush());
            return false;
        }

        pickedObject = null;
        return true;
    }

    public void AcceptSelection(Node rightItem, Node leftItem) => Run(AcceptSelectionCoroutine(rightItem, leftItem));

    public void RejectSelection(Node rightItem, Node leftItem)
    {
        PlayClip(RejectClip, isOnShot: true);
        var push = SidewaysPush();
        RejectItem(rightItem, push);
        RejectItem(leftItem, -push);
        Script.Fail();
    }

    public void RejectItem(Node item, float impulseIndex)
    {
        TargetController.NullifyItemIfExists(item);
        LetFall(item).Velocity += rejectImpulseVector with { X = impulseIndex };
    }

    /// <summary>Lids that are still open go on from where they are.</summary>
    public void OpenLids()
    {
        PlayClip(DoorOpeningClip, isOnShot: false);
        currentLidState = LidState.InMotion;
        t = (RightLid.X - RightLidInitPosition.X) / (2 * distance) * LidOpeningDuration;
    }

    private float SidewaysPush() => Dice.Range(0, rejectImpulseVector.X);

    private IEnumerator<Wait> AcceptSelectionCoroutine(Node rightItem, Node leftItem)
    {
        OpenLids();
        (Node Item, Vector3 Scale, float X, int Inwards)[] pair =
            [(rightItem, rightItem.Transform3D.Scale, rightItem.X, -1), (leftItem, leftItem.Transform3D.Scale, leftItem.X, 1)];
        foreach (var toy in pair) toy.Item.Remove<Collider3D>();

        var sunk = 0f;
        for (var time = 0f; time <= LidOpeningDuration; time += Clock.Delta)
        {
            var share = Math.Clamp(((time / LidOpeningDuration) - Opened) / (Closes - Opened), 0, 1);
            if (sunk == 0 && share > 0) PlayClip(AcceptClip, isOnShot: true);
            sunk = share;
            foreach (var (item, scale, x, inwards) in pair) (item.Transform3D.Scale, item.X) = (scale * (1 - sunk), x + (inwards * sunk));
            yield return Wait.Frame;
        }

        (rightItem.Active, leftItem.Active) = (false, false);
        numberOfRemainingItems -= 2;
        if (numberOfRemainingItems == 0) Script.Succeed();
    }

    private void MoveLids()
    {
        if (currentLidState == LidState.Closed) return;

        t += Clock.Delta;
        var share = t / LidOpeningDuration;
        var slide = Vector3.UnitX * Math.Clamp(Math.Min(share, 1 - share), 0, Opened) * distance * 2;
        (LeftLid.Position3D, RightLid.Position3D) = (LeftLidInitPosition - slide, RightLidInitPosition + slide);
        if (currentLidState == LidState.InMotion && share > Closes)
        {
            currentLidState = LidState.Closing;
            PlayClip(DoorClosingClip, isOnShot: false);
        }

        if (share > 1) currentLidState = LidState.Closed;
    }
}
