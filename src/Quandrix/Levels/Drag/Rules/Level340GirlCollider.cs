namespace Quandrix.Levels;

/// <summary>On the scarecrow: tells the level whether he still stands on the seed.</summary>
public sealed class Level340GirlCollider : Component
{
    public Level340CellManager cellManager = null!;

    protected override void OnContactBegin(Node other) => Report(other, hasLeft: false);

    protected override void OnContactEnd(Node other) => Report(other, hasLeft: true);

    private void Report(Node other, bool hasLeft)
    {
        if (Node.Get<Level340PlayerId>() is { playerId: Level340CellManager.Scarecrow } && other.Get<Level340PlayerId>() is { playerId: Level340CellManager.Bird })
        {
            cellManager.girlLeftBoysArea = hasLeft;
        }
    }
}
