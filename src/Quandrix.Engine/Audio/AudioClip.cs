using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quandrix.Engine.Audio;

/// <summary>A built sound. Its samples are read only when something is really heard.</summary>
[Asset(AssetKind.Sound)]
public sealed class AudioClip
{
    private const string EffectsFolder = "SoundFX/";

    // Longer sounds, such as the music, are read from their file as they play rather than kept whole.
    private const long MostSamplesKept = 128 << 10;

    private static readonly ConcurrentDictionary<string, AudioClip> loaded = new();

    private readonly Lazy<short[]> samples;
    private readonly Lazy<SafeFileHandle>? file;

    public AudioClip(string name, short[] samples)
        : this(name, samples.Length, () => samples)
    {
    }

    private AudioClip(string name, long sampleCount, Func<short[]> read, string? path = null)
    {
        Name = name;
        SampleCount = sampleCount;
        Length = (float)sampleCount / Mixer.SampleRate;
        samples = new(read);
        if (path is not null && sampleCount > MostSamplesKept) file = new(() => File.OpenHandle(path));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public long SampleCount { get; }

    /// <summary>All the samples at once, for tools; playing reads them with <see cref="Read"/>.</summary>
    public short[] Samples => samples.Value;

    /// <summary>The sound of that name, or null when there is none.</summary>
    public static AudioClip? Load(string name)
    {
        var key = KeyOf(name);
        var path = ReadOnlyData.PathOf(Path.Combine("sounds", key + ".wav"));
        if (loaded.TryGetValue(path, out var clip)) return clip;

        return File.Exists(path) ? loaded.GetOrAdd(path, new AudioClip(key, WaveFile.CountSamples(path), () => WaveFile.Read(path), path)) : null;
    }

    /// <summary>The stem of a sound's file. Case does not matter, and an effect may be named with or without its folder.</summary>
    public static string KeyOf(string name)
    {
        if (name.StartsWith(EffectsFolder, StringComparison.OrdinalIgnoreCase)) name = name[EffectsFolder.Length..];
        return string.Concat(name.Select(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_' ? char.ToLowerInvariant(letter) : '-'));
    }

    /// <summary>Copies the samples from that one on into the span, as many as fit or are left, and says how many.</summary>
    public int Read(long from, Span<short> into)
    {
        var count = (int)Math.Clamp(SampleCount - from, 0, into.Length);
        if (count == 0) return 0;
        if (file is null) samples.Value.AsSpan((int)from, count).CopyTo(into);
        else count = RandomAccess.Read(file.Value, MemoryMarshal.AsBytes(into[..count]), WaveFile.HeaderSize + (from * sizeof(short))) / sizeof(short);
        return count;
    }
}
