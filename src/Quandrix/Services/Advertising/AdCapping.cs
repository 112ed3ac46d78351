namespace Quandrix.Services;

/// <summary>Configuration: the levels at which interstitials keep a distance, in seconds, from each other.</summary>
public sealed class AdCapping
{
    public bool Enabled;
    public List<int> Levels = [];
    public float Interval;
}
