namespace Quandrix.Frame;

/// <summary>Writes sounds to the private folder as WAVE files.</summary>
public static class SavWav
{
    public const int HEADER_SIZE = WaveFile.HeaderSize;

    public static bool Save(string filename, AudioClip clip)
    {
        var path = FileUtilities.GetWritablePath(filename.EndsWith(".wav", StringComparison.OrdinalIgnoreCase) ? filename : filename + ".wav");
        Log.Info("Saving audio clip too: " + path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        WaveFile.Write(path, clip.Samples);
        return true;
    }

    /// <summary>Drops the samples at both ends that are quieter than <paramref name="min"/>, a share of full volume.</summary>
    public static AudioClip TrimSilence(AudioClip clip, float min)
    {
        Predicate<short> audible = sample => Math.Abs((float)sample / short.MaxValue) >= min;
        var first = Array.FindIndex(clip.Samples, audible);
        var kept = first < 0 ? [] : clip.Samples[first..(Array.FindLastIndex(clip.Samples, audible) + 1)];
        Log.Info(kept.Length == 0 ? "Clip trimmed to 0 length" : $"Clip trimmed to: {kept.Length}/{clip.Samples.Length}");
        return new("TempClip", kept);
    }
}
