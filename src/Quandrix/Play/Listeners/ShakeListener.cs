namespace Quandrix.Play;

/// <summary>Reports a step for each shake of the phone, up to a number of shakes.</summary>
public sealed class ShakeListener : ShakeDetector
{
    public int shakeCount = 1;

    private int counter;

    protected override void OnShake()
    {
        if (counter == shakeCount) return;

        counter++;
        cellManager.NextStep();
    }
}
