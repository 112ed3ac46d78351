namespace Quandrix.Play;

/// <summary>Tells a shake from the accelerometer, and counts one violent moment once.</summary>
public abstract class ShakeDetector : LevelListener
{
    /// <summary>In units of standard gravity.</summary>
    public float ShakeDetectionThreshold = 3.2f;

    public float MinShakeInterval = 0.2f;

    private float sqrShakeDetectionThreshold;
    private double timeSinceLastShake;

    protected virtual float SquaredForce => Sensors.Acceleration.LengthSquared();

    protected abstract void OnShake();

    protected override void OnStart() => sqrShakeDetectionThreshold = ShakeDetectionThreshold * ShakeDetectionThreshold;

    protected override void OnFrame()
    {
        if (SquaredForce < sqrShakeDetectionThreshold || Clock.RealTime < timeSinceLastShake + MinShakeInterval) return;

        timeSinceLastShake = Clock.RealTime;
        OnShake();
    }
}
