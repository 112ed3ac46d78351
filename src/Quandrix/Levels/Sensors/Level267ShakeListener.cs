namespace Quandrix.Levels;

/// <summary>Reports every shake, in any direction, as a step.</summary>
public sealed class Level267ShakeListener : ShakeDetector
{
    protected override void OnShake() => cellManager.NextStep();
}
