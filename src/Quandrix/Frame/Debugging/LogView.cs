namespace Quandrix.Frame;

/// <summary>Shows the latest lines of the log on its node's label, leaving out the game's own tagged chatter.</summary>
public sealed class LogView : Component
{
    public int lines = 8;

    private readonly Queue<string> latest = new();

    protected override void OnEnable() => Log.Written += Append;

    protected override void OnDisable() => Log.Written -= Append;

    private void Append(LogEntry entry)
    {
        if (entry.Text.StartsWith("<QUANDRIX>", StringComparison.Ordinal)) return;

        latest.Enqueue(entry.Text.Split('\n')[0]);
        if (latest.Count > lines) latest.Dequeue();
        Node.Get<Label>()!.Text = string.Join('\n', latest);
    }
}
