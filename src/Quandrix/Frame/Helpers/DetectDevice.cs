namespace Quandrix.Frame;

public enum DeviceType { Phone, Tablet }

/// <summary>Tells a tablet from a phone by the size and shape of its screen.</summary>
public static class DetectDevice
{
    private const float LargestPhoneInches = 6.5f;

    public static float DeviceDiagonalSizeInInches(int width = Screen.Width, int height = Screen.Height, float dpi = Screen.Dpi) => float.Hypot(width, height) / dpi;

    public static DeviceType GetDeviceType(int width = Screen.Width, int height = Screen.Height, float dpi = Screen.Dpi) =>
        DeviceDiagonalSizeInInches(width, height, dpi) > LargestPhoneInches && Math.Max(width, height) / Math.Min(width, height) < 2 ? DeviceType.Tablet : DeviceType.Phone;
}
