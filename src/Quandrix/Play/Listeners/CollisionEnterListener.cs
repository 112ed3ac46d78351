namespace Quandrix.Play;

/// <summary>Reports when its "Player" piece begins to touch a "Target" or another "Player".</summary>
public sealed class CollisionEnterListener : LevelListener
{
    /// <summary>A target is reported with both pieces instead of as a plain step.</summary>
    public bool interactWithTarget;

    public bool interactWithinPlayers = true;

    protected override void OnContactBegin(Node other)
    {
        if (!Node.IsPlayer()) return;

        if (other.IsTarget() && !interactWithTarget)
        {
            this.Print("Target contact");
            cellManager.NextStep();
        }
        else if (other.IsTarget() || (other.IsPlayer() && interactWithinPlayers))
        {
            this.Print($"Player to {other.Tag} contact: {Node.Name}");
            cellManager.NextStepWithInteraction([Node, other]);
        }
    }
}
