namespace Quandrix.Levels;

/// <summary>Enlarge the steam over a teacup until a rain cloud takes its place.</summary>
public sealed class Level118CellManager : PinchCellManager
{
    public Node cloud = null!;
    public TransitionGroup? scaleTransitions;

    protected override bool IsSolvedAt(float scale) => scale > 1.1f;

    protected override void OnSolved()
    {
        cloud.Scale = shield.Scale;
        scaleTransitions?.Begin();
    }
}
