namespace Quandrix.Levels;

/// <summary>Hears only shakes up and down, which bring the weight down.</summary>
public sealed class Level65ShakeListener : ShakeDetector
{
    protected override float SquaredForce => Sensors.Acceleration.Y * Sensors.Acceleration.Y;

    protected override void OnShake() => ((Level65CellManager)cellManager).Shaked();
}
