namespace Quandrix.Engine.Storage;

/// <summary>Lets the game go on when the disk refuses a save, and tells the player once for each spell of trouble.</summary>
public static class SaveGuard
{
    public const string Notice = "Could not save. The disk may be full or read-only.";

    private static readonly PerRun<HashSet<string>> failing = new(() => []);

    /// <summary>Whether the last save of that file failed.</summary>
    public static bool IsUnsaved(string fileName) => failing.Value.Contains(fileName);

    public static bool Try(string fileName, Action save)
    {
        try
        {
            save();
            failing.Value.Remove(fileName);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (failing.Value.Count == 0) Runtime.Host.Notify(Translations.Get(Notice));
            if (failing.Value.Add(fileName)) Log.Error($"Could not save {fileName}: {error.Message}");
            return false;
        }
    }
}
