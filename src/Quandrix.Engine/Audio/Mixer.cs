namespace Quandrix.Engine.Audio;

/// <summary>Sums everything that sounds into one mono stream, which the host pulls on the game's thread.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int BufferSize = 1024;
    public const int BufferCount = 2;

    private const int RecordLength = 256;
    private const int MostEffects = 24;
    private const float Knee = 0.7f;

    private static readonly PerRun<List<Voice>> voices = new(() => []);
    private static readonly PerRun<List<string>> played = new(() => []);

    /// <summary>The names (see <see cref="AudioClip.KeyOf"/>) of the latest clips that began audibly, oldest first.</summary>
    public static IReadOnlyList<string> Played => played.Value;

    /// <summary>Nothing sounds, so a host need not pull.</summary>
    public static bool IsSilent => voices.Value.TrueForAll(static voice => voice.IsSpent);

    /// <summary>Plays a clip once, to its end, whatever becomes of the scene.</summary>
    public static void Play(AudioClip? clip, float volume = 1)
    {
        if (clip is null) return;

        // Several pieces that do the same thing at once make one sound, not a louder one.
        if (voices.Value.Exists(voice => voice.Source is null && voice.Clip == clip && voice.Frame == Clock.Frame)) return;

        var effects = voices.Value.FindAll(static voice => voice.Source is null && voice.IsPlaying);
        if (effects.Count >= MostEffects) effects[0].Stop();
        Add(new Voice(clip, null, volume, loop: false));
    }

    /// <summary>Fills the buffer with the next samples, each within ±1.</summary>
    public static void Read(Span<float> output)
    {
        output.Clear();
        voices.Value.RemoveAll(static voice => voice.IsSpent);
        foreach (var voice in voices.Value) voice.AddTo(output);
        foreach (ref var sample in output)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0) sample = MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess / (1 - Knee))), sample);
        }
    }

    internal static IEnumerable<Voice> VoicesOf(AudioSource source) => voices.Value.Where(voice => voice.Source == source);

    internal static Voice Add(Voice voice)
    {
        voices.Value.RemoveAll(static other => other.IsSpent);
        voices.Value.Add(voice);
        if (voice.Loudness > 0) played.Value.Add(voice.Clip.Name);
        if (played.Value.Count > RecordLength) played.Value.RemoveAt(0);
        return voice;
    }
}
