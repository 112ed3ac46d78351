namespace Quandrix.Engine.Input;

/// <summary>Eases the phone from pose to pose and writes what its sensors would read on the way.</summary>
internal sealed class PhoneMotion : IFrameSystem
{
    private const float TurnSeconds = 0.35f;
    private const float ShakeSeconds = 0.5f;
    private const float SwingsPerSecond = 6;
    private const float ShakeForce = 7;
    private const float ShakeWobble = 0.7f;

    private Vector2 from;
    private float turned = 1;
    private float shaken = 1;

    public Phase Phase => Phase.Input;

    /// <summary>Roll and tilt in degrees.</summary>
    public Vector2 Pose => Vector2.Lerp(from, Goal, turned * turned * (3 - (2 * turned)));

    public Vector2 Goal { get; private set; }
    public bool IsMoving => turned < 1 || shaken < 1;

    // Dies away so fast that only the first fifth of a second is violent: one shake counts once.
    public float Swing => MathF.Sin(shaken * ShakeSeconds * SwingsPerSecond * MathF.Tau) * MathF.Pow(1 - shaken, 3);

    public void TurnTo(float roll, float tilt) => (from, Goal, turned) = (Pose, new(roll, tilt), 0);

    public void Shake() => shaken = 0;

    public void Reset()
    {
        (from, Goal, turned, shaken) = (Vector2.Zero, Vector2.Zero, 1, 1);
        Publish();
    }

    public void Step()
    {
        if (!IsMoving) return;

        turned = MathF.Min(1, turned + (Clock.RealDelta / TurnSeconds));
        shaken = MathF.Min(1, shaken + (Clock.RealDelta / ShakeSeconds));
        Publish();
    }

    private static DeviceOrientation? Classify(Vector3 gravity) => gravity switch
    {
        { Y: < -0.8f } => DeviceOrientation.Portrait,
        { Y: > 0.8f } => DeviceOrientation.PortraitUpsideDown,
        { X: < -0.8f } => DeviceOrientation.LandscapeLeft,
        { X: > 0.8f } => DeviceOrientation.LandscapeRight,
        { Z: < -0.8f } => DeviceOrientation.FaceUp,
        { Z: > 0.8f } => DeviceOrientation.FaceDown,
        _ => null,
    };

    private void Publish()
    {
        var attitude = Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(90 - Pose.Y))
            * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(Pose.X));
        var gravity = Vector3.Transform(-Vector3.UnitZ, Quaternion.Inverse(attitude));
        Sensors.Attitude = attitude;
        Sensors.Orientation = Classify(gravity) ?? Sensors.Orientation;

        // The wobble on both other axes keeps an upward swing from reading as a phone held upside down.
        var wobble = MathF.CopySign(ShakeWobble, Swing);
        Sensors.Acceleration = shaken < 1 ? new(wobble, gravity.Y - (Swing * ShakeForce), wobble) : gravity;
        Runtime.Current.NeedsDraw = true;
    }
}
