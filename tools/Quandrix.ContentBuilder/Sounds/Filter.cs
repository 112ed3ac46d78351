/*
 * Splits a signal into its low part and the band around a frequency, one sample at a time. The two
 * memories carry over between calls, so each signal needs its own instance, and Tune must come
 * before the first Pass.
 */
namespace Quandrix.ContentBuilder;

/// <summary>A state-variable filter, which stays stable while it is swept.</summary>
internal sealed class Filter
{
    private float slope;
    private float damping;
    private float first;
    private float second;

    public void Tune(float frequency, float sharpness)
    {
        // The tangent grows without limit towards half the sample rate, so the frequency is capped
        // at 0.45 of the rate.
        slope = float.TanPi(Math.Min(frequency / Mixer.SampleRate, 0.45f));
        damping = 1 / sharpness;
    }

    public (float Low, float Band) Pass(float input)
    {
        var band = (first + (slope * (input - second))) / (1 + (slope * (slope + damping)));
        var low = second + (slope * band);
        first = (2 * band) - first;
        second = (2 * low) - second;
        // The damping factor holds the level at the centre frequency the same whatever the
        // sharpness.
        return (low, band * damping);
    }
}
