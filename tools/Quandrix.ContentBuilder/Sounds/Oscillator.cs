/*
 * Gives the samples of one note from a running count of cycles. Tune must come before the first
 * Next, and may come again during the note: only the stride and the overtone levels change while
 * the count runs on, so a change of pitch makes no jump. Noise, saw and square are computed
 * directly, and the other waves are sums of sines.
 */
namespace Quandrix.ContentBuilder;

/// <summary>The raw tone of one note.</summary>
internal sealed class Oscillator(Waveform wave, Random random)
{
    private const float HighestOvertone = 12000;

    // Each is a multiple of the pitch, a level, and how fast it dies.
    private readonly (float Ratio, float Level, float Fade)[] overtones = wave switch
    {
        Waveform.Sine => [(1, 1, 0)],
        Waveform.Triangle => [(1, 0.9f, 0), (3, -0.1f, 0), (5, 0.036f, 0)],
        Waveform.Bell => [(1, 1, 0), (2, 0.35f, 4), (3.01f, 0.15f, 7), (4.2f, 0.1f, 12)],
        Waveform.Metal => [(1, 1, 0), (1.59f, 0.5f, 6), (2.76f, 0.45f, 10), (5.4f, 0.2f, 22)],
        Waveform.Mallet => [(1, 1, 0), (2, 0.08f, 6), (4, 0.22f, 22)],
        Waveform.Pluck => [(1, 1, 0), (2, 0.45f, 3), (3, 0.2f, 6), (4, 0.1f, 11)],
        _ => [],
    };

    /// <summary>
    /// Four is the length of the longest overtone list above; a longer list needs more room here.
    /// </summary>
    private readonly float[] levels = new float[4];
    /// <summary>
    /// A double, because the count grows through the whole note and a float would lose the fine
    /// steps of the phase.
    /// </summary>
    private double cycles;
    private double stride;

    public void Tune(float frequency, float time)
    {
        stride = (double)frequency / Mixer.SampleRate;
        for (var i = 0; i < overtones.Length; i++)
        {
            // For a Bell at 5000 Hz the overtone at 10000 Hz sounds and the one at 15050 Hz is
            // dropped. A fade of 4 leaves about 0.37 of the level after 0.25 s.
            levels[i] = frequency * overtones[i].Ratio < HighestOvertone ? overtones[i].Level * MathF.Exp(-overtones[i].Fade * time) : 0;
        }
    }

    public float Next()
    {
        cycles += stride;
        if (wave == Waveform.Noise) return (2 * random.NextSingle()) - 1;
        if (wave == Waveform.Saw) return Saw(cycles);
        // Two ramps half a cycle apart differ by a constant: -0.5 - 0.5 = -1 in the first half,
        // and 1 in the second.
        if (wave == Waveform.Square) return Saw(cycles) - Saw(cycles + 0.5);

        var sum = 0.0;
        for (var i = 0; i < overtones.Length; i++) sum += levels[i] * Math.Sin(Math.Tau * cycles * overtones[i].Ratio);
        return (float)sum;
    }

    /// <summary>A ramp whose jump is rounded over two samples, which keeps it from whistling.</summary>
    private float Saw(double position)
    {
        var phase = position % 1;
        // With a stride of 0.1, phase 0.95 gives 0.9 - 0.25 = 0.65 and phase 0.05 gives -0.9 +
        // 0.25 = -0.65. The stride must be above 0.
        var after = Math.Max(0, 1 - (phase / stride));
        var before = Math.Max(0, 1 - ((1 - phase) / stride));
        return (float)((2 * phase) - 1 + (after * after) - (before * before));
    }
}
