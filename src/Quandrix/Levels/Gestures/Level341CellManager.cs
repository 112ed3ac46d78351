namespace Quandrix.Levels;

/// <summary>Shrink the iceberg on the chart, and the real one shrinks with it.</summary>
public sealed class Level341CellManager : PinchCellManager
{
    public Node iceberg = null!;
    public TransitionGroup? finalTransitions;

    protected override void Follow(Vector2 scale) => iceberg.Scale = scale;

    protected override bool IsSolvedAt(float scale) => scale < 0.5f;

    protected override void OnSolved() => finalTransitions?.Begin();
}
