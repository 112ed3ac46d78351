namespace Quandrix.Engine.Input;

public enum DeviceOrientation { Unknown, Portrait, PortraitUpsideDown, LandscapeLeft, LandscapeRight, FaceUp, FaceDown }

/// <summary>The motion sensors. The device's x axis points right, y to its top and z out of the screen.</summary>
public static class Sensors
{
    private static readonly PerRun<Readings> readings = new(() => new());

    /// <summary>In units of gravity: (0, -1, 0) upright, (0, 0, -1) lying face up, (-1, 0, 0) with the top to the left.</summary>
    public static Vector3 Acceleration { get => readings.Value.Acceleration; set => readings.Value.Acceleration = value; }

    /// <summary>From the device's axes to the room's, where z is up: the identity when lying face up.</summary>
    public static Quaternion Attitude { get => readings.Value.Attitude; set => readings.Value.Attitude = value; }

    public static DeviceOrientation Orientation { get => readings.Value.Orientation; set => readings.Value.Orientation = value; }
    public static bool HasGyroscope { get => readings.Value.HasGyroscope; set => readings.Value.HasGyroscope = value; }
    public static bool GyroEnabled { get => readings.Value.GyroEnabled; set => readings.Value.GyroEnabled = value; }

    private sealed class Readings
    {
        public Vector3 Acceleration = -Vector3.UnitY;
        public Quaternion Attitude = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        public DeviceOrientation Orientation = DeviceOrientation.Portrait;
        public bool HasGyroscope = true;
        public bool GyroEnabled;
    }
}
