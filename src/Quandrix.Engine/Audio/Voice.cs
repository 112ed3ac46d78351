namespace Quandrix.Engine.Audio;

/// <summary>One sounding of a clip. The game clock says whether it plays; the read position says what is heard.</summary>
internal sealed class Voice(AudioClip clip, AudioSource? source, float volume, bool loop, float from = 0)
{
    // Stops and changes of volume are spread over 10 ms, or they would click.
    private const float GainStep = 100f / Mixer.SampleRate;

    // The sound card runs a little behind the game, and must be left time to finish.
    private const double Grace = 0.5;

    private readonly double start = Clock.RealTime - from;
    private double? stoppedAt;
    private float? gain;
    private long position = (long)(from * Mixer.SampleRate);

    public AudioClip Clip => clip;
    public AudioSource? Source => source;
    public long Frame { get; } = Clock.Frame;
    public bool IsPlaying => Clock.RealTime < End;
    public bool IsSpent => Clock.RealTime >= End + Grace;
    public float Loudness => stoppedAt is not null || source is { Mute: true } ? 0 : volume * (source?.Volume ?? 1);

    private double End => stoppedAt ?? (loop ? double.PositiveInfinity : start + clip.Length);

    public void Stop() => stoppedAt ??= Clock.RealTime;

    public void AddTo(Span<float> output)
    {
        Span<short> samples = stackalloc short[Math.Min(output.Length, Mixer.BufferSize)];
        var target = Loudness;
        var level = gain ?? target;
        var done = 0;
        while (done < output.Length)
        {
            var count = clip.Read(position, samples[..Math.Min(samples.Length, output.Length - done)]);
            if (count == 0)
            {
                // A looping clip starts again; one that gives nothing even from its start is silent.
                if (!loop || position == 0) break;
                position = 0;
                continue;
            }

            for (var i = 0; i < count; i++)
            {
                level += Math.Clamp(target - level, -GainStep, GainStep);
                output[done + i] += level * samples[i] / 32768f;
            }

            position += count;
            done += count;
        }

        gain = level;
    }
}
