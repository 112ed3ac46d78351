/*
 * Measures roll and tilt in degrees from the gyroscope and compares them with poses. Fetch turns
 * the sensor on when needed and re-expresses its attitude for one axis, Twist takes the angle
 * about that axis, and IsByGyroscope lets IsNear judge it on behalf of Is. The reference kept by
 * ResetRotation enters the roll but not the tilt.
 */
namespace Quandrix.Play;

// Roll and tilt from the gyroscope, for the detection method that uses it.
public static partial class GyroUtility
{
    private static readonly PerRun<bool> gyroEnabled = new();
    private static readonly PerRun<Quaternion> referenceRotation = new(() => Quaternion.Identity);

    public static bool HasGyroscope => Sensors.HasGyroscope;

    public static bool GyroEnabled => gyroEnabled.Value;

    public static bool EnableGyro()
    {
        if (HasGyroscope) gyroEnabled.Value = Sensors.GyroEnabled = true;
        return HasGyroscope;
    }

    /// <summary>
    /// Does not last if readings go on: the next Fetch finds GyroEnabled false and turns the sensor
    /// on again.
    /// </summary>
    public static bool DisableGyro()
    {
        if (HasGyroscope) gyroEnabled.Value = Sensors.GyroEnabled = false;
        Log.Info(HasGyroscope ? "Gyroscope disabled" : "Gyroscope cannot be disabled, system does not support gyroscope.");
        return HasGyroscope;
    }

    /// <summary>Takes the present attitude as the one that rolls are measured from.</summary>
    public static void ResetRotation()
    {
        if (!HasGyroscope) return;

        Sensors.GyroEnabled = true;
        // Stored inverted, so that in Fetch it cancels the attitude held now and leaves a fixed
        // quarter turn; the roll then reads 0 in this pose.
        referenceRotation.Value = Quaternion.Inverse(Sensors.Attitude * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2));
    }

    /// <summary>
    /// Without a gyroscope EnableGyro answers false, and the last arm gives the identity, as it
    /// does for axis Y.
    /// </summary>
    public static Quaternion Fetch(DeviceAxis axis) => (GyroEnabled || EnableGyro(), axis) switch
    {
        (true, DeviceAxis.Z) => new Quaternion(0.5f, 0.5f, -0.5f, 0.5f) * referenceRotation.Value * Sensors.Attitude * new Quaternion(0, 0, 1, 0),
        (true, DeviceAxis.X) => new Quaternion(-0.5f, 0.5f, 0.5f, 0.5f) * Sensors.Attitude * new Quaternion(1, 0, 0, 0),
        _ => Quaternion.Identity,
    };

    public static float GetGyroRoll() => Twist(Fetch(DeviceAxis.Z), Vector3.UnitZ);

    public static float GetGyroTilt() => Twist(Fetch(DeviceAxis.X), Vector3.UnitX);

    /// <summary>The degrees that a rotation turns about an axis once its swing away from that axis is taken out; -1 without a gyroscope.</summary>
    private static float Twist(Quaternion rotation, Vector3 axis) => HasGyroscope
        ? Angles.Wrap(float.RadiansToDegrees(2 * MathF.Atan2(Vector3.Dot(new(rotation.X, rotation.Y, rotation.Z), axis), rotation.W)))
        : -1;

    /// <summary>
    /// Sensitivity 0 allows 45 degrees either way, 0.5 allows 22.5, and 1 accepts the exact angle
    /// alone.
    /// </summary>
    private static bool IsNear(float angle, float target, float sensitivity) => MathF.Abs(Angles.Between(angle, target)) <= (1 - sensitivity) * 45;

    private static bool IsByGyroscope(DeviceOrientation pose, float sensitivity) => pose switch
    {
        DeviceOrientation.Portrait => IsNear(GetGyroRoll(), 0, sensitivity),
        DeviceOrientation.LandscapeLeft => IsNear(GetGyroRoll(), 90, sensitivity),
        DeviceOrientation.PortraitUpsideDown => IsNear(GetGyroRoll(), 180, sensitivity),
        DeviceOrientation.LandscapeRight => IsNear(GetGyroRoll(), 270, sensitivity),
        DeviceOrientation.FaceUp => IsNear(GetGyroTilt(), 90, sensitivity),
        _ => IsNear(GetGyroTilt(), 270, sensitivity),
    };
}
