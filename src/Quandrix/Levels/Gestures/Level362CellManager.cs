namespace Quandrix.Levels;

/// <summary>Enlarge a puddle until the king's hill is an island.</summary>
public sealed class Level362CellManager : PinchCellManager
{
    public Node lake = null!;
    public TransitionGroup? finalTransitions;

    protected override void Follow(Vector2 scale) => lake.Scale = scale;

    protected override bool IsSolvedAt(float scale) => scale > 1.75f;

    protected override void OnSolved() => finalTransitions?.Begin();
}
