namespace Quandrix.Desktop;

/// <summary>Opens the question that the command line named, as a debug level, once the game has come up.</summary>
internal static class LevelShortcut
{
    public static void Arm(int question)
    {
    }
}
