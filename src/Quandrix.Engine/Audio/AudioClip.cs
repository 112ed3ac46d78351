using System.Collections.Concurrent;

namespace Quandrix.Engine.Audio;

/// <summary>A built sound. Its samples are read only when something is really heard.</summary>
[Asset(AssetKind.Sound)]
public sealed class AudioClip
{
    private const string EffectsFolder = "SoundFX/";

    private static readonly ConcurrentDictionary<string, AudioClip> loaded = new();

    private readonly Lazy<short[]> samples;

    public AudioClip(string name, short[] samples)
        : this(name, samples.Length, () => samples)
    {
    }

    private AudioClip(string name, long sampleCount, Func<short[]> read)
    {
        Name = name;
        Length = (float)sampleCount / Mixer.SampleRate;
        samples = new(read);
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public short[] Samples => samples.Value;

    /// <summary>The sound of that name, or null when there is none.</summary>
    public static AudioClip? Load(string name)
    {
        var key = KeyOf(name);
        var path = ReadOnlyData.PathOf(Path.Combine("sounds", key + ".wav"));
        if (loaded.TryGetValue(path, out var clip)) return clip;

        return File.Exists(path) ? loaded.GetOrAdd(path, new AudioClip(key, WaveFile.CountSamples(path), () => WaveFile.Read(path))) : null;
    }

    /// <summary>The stem of a sound's file. Case does not matter, and an effect may be named with or without its folder.</summary>
    public static string KeyOf(string name)
    {
        if (name.StartsWith(EffectsFolder, StringComparison.OrdinalIgnoreCase)) name = name[EffectsFolder.Length..];
        return string.Concat(name.Select(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_' ? char.ToLowerInvariant(letter) : '-'));
    }
}
