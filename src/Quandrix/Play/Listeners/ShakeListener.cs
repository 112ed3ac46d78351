namespace Quandrix.Play;

/// <summary>Reports a step for each shake of the phone, up to a number of shakes.</summary>
public sealed class ShakeListener : LevelListener
{
    /// <summary>In units of standard gravity.</summary>
    public float ShakeDetectionThreshold = 3.2f;

    public float MinShakeInterval = 0.2f;
    public int shakeCount = 1;

    private float sqrShakeDetectionThreshold;
    private double timeSinceLastShake;
    private int counter;

    protected override void OnStart() => sqrShakeDetectionThreshold = ShakeDetectionThreshold * ShakeDetectionThreshold;

    protected override void OnFrame()
    {
        if (counter == shakeCount || Clock.RealTime < timeSinceLastShake + MinShakeInterval) return;
        if (Sensors.Acceleration.LengthSquared() < sqrShakeDetectionThreshold) return;

        timeSinceLastShake = Clock.RealTime;
        counter++;
        cellManager.NextStep();
    }
}
