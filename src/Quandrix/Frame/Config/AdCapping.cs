namespace Quandrix.Frame;

/// <summary>The levels at which interstitials keep <see cref="Interval"/> seconds apart.</summary>
public sealed class AdCapping
{
    public bool Enabled;
    public List<int> Levels = [];
    public float Interval;
}
