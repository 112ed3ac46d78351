namespace Quandrix.Levels;

/// <summary>A gateway that is open once nothing tagged "Target" stands in it.</summary>
public sealed class Level183DoorController : Component
{
    public bool IsOpen;

    // One blocker carried through the gateway must not open it while another still sits there.
    private readonly HashSet<Node> blockers = [];

    protected override void OnContactBegin(Node other)
    {
        Log.Info($"Collision {Node.Name} - {other.Name}");
        if (!other.IsTarget()) return;

        blockers.Add(other);
        IsOpen = false;
    }

    protected override void OnContactEnd(Node other)
    {
        Log.Info($"Collision Exit{Node.Name} - {other.Name}");
        if (blockers.Remove(other)) IsOpen = blockers.Count == 0;
    }
}
