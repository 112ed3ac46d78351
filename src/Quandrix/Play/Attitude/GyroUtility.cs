/*
 * Answers which pose the phone is in, by the DetectionMethod that is set, which is acceleration
 * until changed. Questions such as IsRolledLeft end in Is, which asks the system's orientation,
 * the gyroscope or GetOrientationFromAccelerometer. CurrentDeviceDirection and CurrentDeviceRoll
 * condense such answers into one value. Sensitivity has no effect when the system's orientation is
 * used.
 */
namespace Quandrix.Play;

/// <summary>Tells how the phone is held. A higher sensitivity, up to 1, asks for a more exact pose.</summary>
public static partial class GyroUtility
{
    private const float NearZero = 0.5f;

    private static readonly PerRun<OrientationDetectionMethod> detectionMethod = new(() => OrientationDetectionMethod.Acceleration);

    public static OrientationDetectionMethod DetectionMethod { get => detectionMethod.Value; set => detectionMethod.Value = value; }

    public static DeviceDirection CurrentDeviceDirection
    {
        get
        {
            // For the gyroscope 0 means within 45 degrees; for the accelerometer 0.5 means a
            // threshold of 0.75, a little looser than its default of 0.8.
            var sensitivity = UsesGyroscope ? 0 : 0.5f;
            if (IsFacedUpwards(sensitivity)) return DeviceDirection.FaceUpwards;
            return IsFacedDownwards(sensitivity) ? DeviceDirection.FaceDownwards : DeviceDirection.FaceSide;
        }
    }

    public static DeviceRoll CurrentDeviceRoll
    {
        get
        {
            // Under the acceleration method this asks the system's orientation, not the
            // accelerometer, so it can differ from IsRolledLeft and its like. A pose that matches
            // none of the three, such as lying flat, counts as NotRolled.
            static bool Held(DeviceOrientation pose) => UsesGyroscope ? Is(pose) : Sensors.Orientation == pose;

            if (Held(DeviceOrientation.LandscapeLeft)) return DeviceRoll.RolledLeft;
            if (Held(DeviceOrientation.PortraitUpsideDown)) return DeviceRoll.RolledUpsideDown;
            return Held(DeviceOrientation.LandscapeRight) ? DeviceRoll.RolledRight : DeviceRoll.NotRolled;
        }
    }

    private static bool UsesGyroscope => DetectionMethod == OrientationDetectionMethod.GyroAttitude;

    public static bool IsNotRolled(float sensitivity = 0) => Is(DeviceOrientation.Portrait, sensitivity);

    public static bool IsRolledLeft(float sensitivity = 0) => Is(DeviceOrientation.LandscapeLeft, sensitivity);

    public static bool IsRolledRight(float sensitivity = 0) => Is(DeviceOrientation.LandscapeRight, sensitivity);

    public static bool IsRolledUpsideDown(float sensitivity = 0) => Is(DeviceOrientation.PortraitUpsideDown, sensitivity);

    public static bool IsFacedUpwards(float sensitivity = 0) => Is(DeviceOrientation.FaceUp, sensitivity);

    public static bool IsFacedDownwards(float sensitivity = 0) => Is(DeviceOrientation.FaceDown, sensitivity);

    /// <summary>
    /// The gyroscope tests the tilt itself; the other methods answer by exclusion, so an unknown
    /// pose counts as sideways too.
    /// </summary>
    public static bool IsFacedToTheSide(float sensitivity = 0) => UsesGyroscope
        ? IsNear(GetGyroTilt(), 0, sensitivity) || IsNear(GetGyroTilt(), 180, sensitivity)
        : !IsFacedUpwards(sensitivity) && !IsFacedDownwards(sensitivity);

    /// <summary>Whether the phone is in that pose; never true of the unknown one.</summary>
    public static bool Is(DeviceOrientation pose, float sensitivity = 0) => pose != DeviceOrientation.Unknown && DetectionMethod switch
    {
        OrientationDetectionMethod.DeviceOrientation => Sensors.Orientation == pose,
        OrientationDetectionMethod.GyroAttitude => IsByGyroscope(pose, sensitivity),
        _ => GetOrientationFromAccelerometer(sensitivity) == pose,
    };

    /// <summary>Unknown while the phone is between two poses.</summary>
    public static DeviceOrientation GetOrientationFromAccelerometer(float sensitivity = 0)
    {
        // Zero stands for "not given" and takes 0.8, the same as a sensitivity of 0.6. A
        // sensitivity of 0.2 gives 0.6, and 1 gives 1.
        var threshold = sensitivity > 0 ? 0.5f + (0.5f * sensitivity) : 0.8f;
        var pull = Sensors.Acceleration;
        var size = Vector3.Abs(pull);
        // A pull of (0.1, -0.2, -0.95) is FaceUp, while (0, -0.7, -0.7) fits no test and is
        // Unknown. The threshold is never below NearZero, so at most one test can pass and their
        // order does not matter.
        if (size.Z > threshold && size is { X: < NearZero, Y: < NearZero }) return pull.Z < 0 ? DeviceOrientation.FaceUp : DeviceOrientation.FaceDown;
        if (size.Y > threshold && size is { X: < NearZero, Z: < NearZero }) return pull.Y < 0 ? DeviceOrientation.Portrait : DeviceOrientation.PortraitUpsideDown;
        if (size.X > threshold && size is { Y: < NearZero, Z: < NearZero }) return pull.X < 0 ? DeviceOrientation.LandscapeLeft : DeviceOrientation.LandscapeRight;
        return DeviceOrientation.Unknown;
    }
}
