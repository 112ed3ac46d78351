/*
 * Compares the running version with the forced and offered versions in Settings and, when either
 * is newer and the feature is switched on, holds start-up behind the update controller.
 * C_ForceOfferPhase opens that controller and polls forceOfferUpdateFlag until the flag is
 * cleared. Its callback then runs, whether or not a window was shown, and lets the next start-up
 * step begin.
 */
namespace Quandrix.Frame;

// The step that holds start-up while a newer version is offered or demanded.
public sealed partial class AppInitializer
{
    private static readonly PerRun<bool> isUpdateWindowOpen = new();

    public ForceOfferUpdateController forceOfferUpdateControl = null!;

    public static bool forceOfferUpdateFlag { get => isUpdateWindowOpen.Value; set => isUpdateWindowOpen.Value = value; }

    private static bool IsNewer(string version) => version.Length > 0 && Parse(Runtime.Host.Version) < Parse(version);

    // Absent parts count as 0, or "1.0.0.0" would demand an update of "1.0.0" to itself.
    private static System.Version Parse(string text)
    {
        var version = System.Version.Parse(text);
        return new(version.Major, version.Minor, Math.Max(version.Build, 0), Math.Max(version.Revision, 0));
    }

    private IEnumerator<Wait> C_ForceOfferPhase(Action callback)
    {
        var (isForced, isOffered) = CompareVersions();
        if (Settings.IsForceOfferUpdateRequired && (isForced || isOffered))
        {
            // Raised before the controller is set up, because a window that closed during
            // Initialize would otherwise have its answer overwritten.
            forceOfferUpdateFlag = true;
            forceOfferUpdateControl.Node.Active = true;
            forceOfferUpdateControl.Initialize(isForced);
            while (forceOfferUpdateFlag) yield return Wait.Seconds(0.1f);
        }

        callback();
    }

    private (bool IsForced, bool IsOffered) CompareVersions()
    {
        // Declared outside the try so that a malformed offered version cannot undo a demand: a
        // newer forced version with an unreadable offered one gives (true, false).
        var isForced = false;
        try
        {
            isForced = IsNewer(Settings.ForcedVersion);
            return (isForced, IsNewer(Settings.OfferedVersion));
        }
        catch (Exception error) when (error is ArgumentException or FormatException or OverflowException)
        {
            Log.Error("Force Update Remote Configuration is probably in incorrect format: " + error.Message);
            return (isForced, false);
        }
    }
}
