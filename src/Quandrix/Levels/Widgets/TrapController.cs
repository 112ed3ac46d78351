namespace Quandrix.Levels;

/// <summary>Stops the spin of what rolls into it, and that wins its level.</summary>
public sealed class TrapController : Component
{
    private const float Brake = 100;

    public Node CellObject = null!;

    protected override void OnContactBegin(Node other)
    {
        if (!other.IsTarget()) return;

        other.Get<Body2D>()?.AngularDrag = Brake;
        CellObject.Get<Level181CellManager>()?.OnSuccess();
    }
}
