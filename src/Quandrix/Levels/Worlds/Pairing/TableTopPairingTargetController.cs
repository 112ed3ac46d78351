namespace Quandrix.Levels;

/// <summary>The hatch of a pairing table: it holds a toy on each side, and has them judged when both sides are taken.</summary>
public sealed class TableTopPairingTargetController : Component
{
    /// <summary>Held toys float one unit to its left and right.</summary>
    public Node ItemCheckPositionIndicator = null!;

    public float holdProcessDuration = 0.5f;

    private readonly HashSet<Node> beingJudged = [];

    public Node? leftItem { get; private set; }
    public Node? rightItem { get; private set; }
    public TableTopPairingGameController GameController { get; set; } = null!;

    public string GetItemName(int itemIndex, int itemCountOrder) => FormattableString.Invariant($"item_{itemIndex}_{itemCountOrder}");

    public bool IsInPair(string firstItemName, string secondItemName) => firstItemName[..^1] == secondItemName[..^1];

    public bool IsItemSelectedBefore(Node item) => item == leftItem || item == rightItem;

    public bool IsBeingJudged(Node item) => beingJudged.Contains(item);

    /// <summary>Frees the toy's place; false when it had none.</summary>
    public bool NullifyItemIfExists(Node item)
    {
        if (item == leftItem) leftItem = null;
        else if (item == rightItem) rightItem = null;
        else return false;
        return true;
    }

    public void HoldItem(bool isRightItem) => Run(HoldItemCoroutine((isRightItem ? rightItem : leftItem)!, isRightItem ? 1 : -1));

    protected override void OnContactBegin(Node other)
    {
        // Gliding to its place, a toy may brush the trigger again.
        if (IsItemSelectedBefore(other) || IsBeingJudged(other)) return;

        var arrivesRight = other.WorldPosition3D.X > Node.WorldPosition3D.X;
        if (!GameController.OnItemPlaced(other, arrivesRight)) return;

        var goesRight = arrivesRight ? rightItem is null : leftItem is not null;
        if (goesRight) rightItem = other;
        else leftItem = other;
        HoldItem(goesRight);
    }

    private IEnumerator<Wait> HoldItemCoroutine(Node item, int side)
    {
        Node[] pair = rightItem is not null && leftItem is not null ? [rightItem, leftItem] : [];
        if (pair.Length > 0) (rightItem, leftItem) = (null, null);
        beingJudged.UnionWith(pair);

        var body = item.Get<Body3D>()!;
        (body.Constraints, body.Velocity) = (Constraints3D.All, Vector3.Zero);
        var (from, to) = (item.WorldPosition3D, ItemCheckPositionIndicator.WorldPosition3D + (side * Vector3.UnitX));
        for (var time = 0f; time < holdProcessDuration; time += Clock.Delta)
        {
            item.WorldPosition3D = Vector3.Lerp(from, to, time / holdProcessDuration);
            yield return Wait.Frame;

            // The player may take it back on the way.
            if (!IsItemSelectedBefore(item) && !IsBeingJudged(item)) yield break;
        }

        item.WorldPosition3D = to;
        if (pair is not [var right, var left]) yield break;

        beingJudged.ExceptWith(pair);
        if (IsInPair(right.Name, left.Name)) GameController.AcceptSelection(right, left);
        else GameController.RejectSelection(right, left);
    }
}
