namespace Quandrix.Levels;

/// <summary>Shrink a zero on the price tag into a decimal point.</summary>
public sealed class Level101CellManager : PinchCellManager
{
    public Node shieldRotate = null!;
    public Node wallet = null!;
    public TransitionGroup? finalTransitions;

    protected override void Follow(Vector2 scale) => wallet.Scale = shieldRotate.Scale = scale;

    protected override bool IsSolvedAt(float scale) => scale < 0.8f;

    protected override void OnSolved() => finalTransitions?.Begin();
}
