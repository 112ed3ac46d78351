namespace Quandrix.Levels;

/// <summary>On the gap in the fence: tells the level whether the comb is there.</summary>
public sealed class Level315CollisionController : Component
{
    public Level315CellManager cellManager = null!;

    protected override void OnContactBegin(Node other)
    {
        if (other.IsPlayer()) cellManager.EnterTarget();
    }

    protected override void OnContactEnd(Node other)
    {
        if (other.IsPlayer()) cellManager.ExitTarget();
    }
}
