namespace Quandrix.Play;

/// <summary>Reports when its "Player" piece stops touching a "Target".</summary>
public sealed class CollisionExitListener : LevelListener
{
    protected override void OnContactEnd(Node other)
    {
        if (!Node.IsPlayer() || !other.IsTarget()) return;

        Log.Info($"Contact ended: {Node.Name} left {other.Name}");
        cellManager.NextStepWithInteraction([Node, other]);
    }
}
