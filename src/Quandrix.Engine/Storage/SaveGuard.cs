namespace Quandrix.Engine.Storage;

/// <summary>Lets the game go on when the disk refuses a save, and tells the player, who is reminded for as long as saves fail.</summary>
public static class SaveGuard
{
    public const string Notice = "Could not save. The disk may be full or read-only.";

    private const double ReminderSeconds = 20;

    private static readonly PerRun<HashSet<string>> failing = new(() => []);
    private static readonly PerRun<double> toldAt = new(() => double.NegativeInfinity);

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
            if (Clock.RealTime - toldAt.Value >= ReminderSeconds)
            {
                toldAt.Value = Clock.RealTime;
                Runtime.Host.Notify(Translations.Get(Notice));
            }

            if (failing.Value.Add(fileName)) Log.Error($"Could not save {fileName}: {error.Message}");
            return false;
        }
    }
}
