/*
 * Builds the device identifier from the host's, and lets a test identifier replace it for network
 * use only.
 */
namespace Quandrix.Frame;

/// <summary>The device's identifier in the form that servers expect.</summary>
public static class SystemHelper
{
    private static readonly PerRun<string> deviceId = new(ReadDeviceId);
    private static readonly PerRun<string?> testId = new();

    public static string deviceUniqueID => deviceId.Value;
    public static string deviceNetworkUniqueID => testId.Value ?? deviceUniqueID;

    /// <summary>
    /// Null brings the device's own identifier back.
    /// </summary>
    public static void ChangeNetworkIdForTesting(string? id) => testId.Value = id;

    private static string ReadDeviceId()
    {
        try
        {
            // For example, "AB-12" becomes "ANR_ab12".
            return "ANR_" + Runtime.Host.DeviceId.Replace("-", "").ToLowerInvariant();
        }
        catch (Exception error)
        {
            Log.Info("SG Can't not get DeviceID " + error.Message);
            // Every device that fails here shares this one identifier.
            return "Default";
        }
    }
}
