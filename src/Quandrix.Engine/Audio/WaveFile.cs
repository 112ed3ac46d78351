using System.Runtime.InteropServices;

namespace Quandrix.Engine.Audio;

/// <summary>The one form of WAV that the builder writes and the game reads: 16-bit mono at the mixer's rate.</summary>
public static class WaveFile
{
    public const int HeaderSize = 44;

    public static long CountSamples(string path) => Math.Max(0, new FileInfo(path).Length - HeaderSize) / sizeof(short);

    public static short[] Read(string path)
    {
        var samples = new short[CountSamples(path)];
        using var file = File.OpenRead(path);
        file.Position = HeaderSize;
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }

    public static void Write(string path, ReadOnlySpan<short> samples) => File.WriteAllBytes(path, Encode(samples));

    public static byte[] Encode(ReadOnlySpan<short> samples)
    {
        var data = MemoryMarshal.AsBytes(samples);
        using var stream = new MemoryStream();
        using var file = new BinaryWriter(stream);
        file.Write("RIFF"u8);
        file.Write(HeaderSize - 8 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16); // Size of the format chunk.
        file.Write((short)1); // Uncompressed.
        file.Write((short)1); // Channels.
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * sizeof(short));
        file.Write((short)sizeof(short));
        file.Write((short)16); // Bits in a sample.
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
        return stream.ToArray();
    }
}
