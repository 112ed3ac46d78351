namespace Quandrix.Engine.Device;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>The plain log of the running game.</summary>
public static class Log
{
    private static readonly PerRun<Action<LogEntry>?> written = new();

    /// <summary>Raised for each entry, after the host has it.</summary>
    public static Action<LogEntry>? Written { get => written.Value; set => written.Value = value; }

    public static void Info(string text) => Write(new(LogLevel.Info, text));

    public static void Warning(string text) => Write(new(LogLevel.Warning, text));

    public static void Error(string text) => Write(new(LogLevel.Error, text));

    public static void Exception(Exception error, Node? node = null) =>
        Error(node is null ? error.ToString() : $"{node.Path}: {error}");

    /// <summary>Runs foreign code so that its failure is logged and the game goes on.</summary>
    public static void Guard(Action action, Node? node = null)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Exception(error, node);
        }
    }

    private static void Write(LogEntry entry)
    {
        Runtime.Host.Write(entry);
        Written?.Invoke(entry);
    }
}
