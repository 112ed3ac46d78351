/*
 * Sends vibration requests on to Native or to the host. Vibrate asks the player's setting first
 * and passes the type's number on, while VibrateIos requests one fixed length whichever type it is
 * given.
 */
namespace Quandrix.Frame;

public enum VibrationTypes { SelectionChange, ImpactLight, ImpactMedium, ImpactHeavy, Success, Warning, Failure, None = 0 }

/// <summary>Haptic feedback, behind the player's vibration switch.</summary>
public static class Vibration
{
    private const int PlainVibrationMilliseconds = 500;
    private const int LastSdkWithoutHaptics = 25;

    public static void Vibrate(VibrationTypes type)
    {
        if (Settings.Vibrate) Native.Vibrate((int)type);
    }

    public static void VibrateAnd(int level) => Native.Vibrate(level);

    public static void VibrateIos(VibrationTypes type) => Runtime.Host.Vibrate(PlainVibrationMilliseconds);

    /// <summary>
    /// The limit itself does not count, so 26 is the first supported value; Native's 0 gives false.
    /// </summary>
    public static bool IsHapticSupported() => Native.getSDKInt() > LastSdkWithoutHaptics;
}
