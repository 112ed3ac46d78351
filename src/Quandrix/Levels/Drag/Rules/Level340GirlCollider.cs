namespace Quandrix.Levels;

/// <summary>Tells level 340 whether its piece stands in the others' area.</summary>
public sealed class Level340GirlCollider : Component
{
    public Level340CellManager cellManager = null!;

    protected override void OnContactBegin(Node other) => Report(other, hasLeft: false);

    protected override void OnContactEnd(Node other) => Report(other, hasLeft: true);

    private void Report(Node other, bool hasLeft)
    {
        if (Node.Get<Level340PlayerId>() is { playerId: Level340CellManager.Girl } && other.Get<Level340PlayerId>() is { playerId: Level340CellManager.Boy })
        {
            cellManager.girlLeftBoysArea = hasLeft;
        }
    }
}
