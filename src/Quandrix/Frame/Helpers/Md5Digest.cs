using System.Buffers.Binary;
using System.Numerics;

namespace Quandrix.Frame;

/// <summary>
/// The MD5 digest, for the names and keys that are made from one. The system's own would load the platform's cryptography library
/// into the game, several megabytes that nothing else needs; nothing here relies on the digest being secure.
/// </summary>
public static class Md5Digest
{
    private const int Block = 64;

    private static readonly int[] shifts = [7, 12, 17, 22, 5, 9, 14, 20, 4, 11, 16, 23, 6, 10, 15, 21];

    // The integer parts of 2^32 * |sin(i + 1)|, as the digest defines its constants.
    private static readonly uint[] constants = [.. Enumerable.Range(1, 64).Select(i => (uint)Math.Floor(Math.Abs(Math.Sin(i)) * 4294967296.0))];

    public static byte[] HashData(ReadOnlySpan<byte> data)
    {
        uint[] state = [0x67452301, 0xefcdab89, 0x98badcfe, 0x10325476];
        var whole = data.Length / Block * Block;
        for (var start = 0; start < whole; start += Block) Mix(state, data.Slice(start, Block));

        // The rest, a one bit, zeros up to 8 bytes short of a block's end, then the length in bits.
        Span<byte> tail = stackalloc byte[2 * Block];
        var rest = data[whole..];
        rest.CopyTo(tail);
        tail[rest.Length] = 0x80;
        var length = rest.Length + 1 + 8 <= Block ? Block : 2 * Block;
        BinaryPrimitives.WriteUInt64LittleEndian(tail[(length - 8)..], (ulong)data.Length * 8);
        for (var start = 0; start < length; start += Block) Mix(state, tail.Slice(start, Block));

        var digest = new byte[16];
        for (var word = 0; word < 4; word++) BinaryPrimitives.WriteUInt32LittleEndian(digest.AsSpan(word * 4), state[word]);
        return digest;
    }

    private static void Mix(uint[] state, ReadOnlySpan<byte> block)
    {
        Span<uint> words = stackalloc uint[16];
        for (var word = 0; word < 16; word++) words[word] = BinaryPrimitives.ReadUInt32LittleEndian(block[(word * 4)..]);

        var (a, b, c, d) = (state[0], state[1], state[2], state[3]);
        for (var step = 0; step < 64; step++)
        {
            var (mixed, index) = (step / 16) switch
            {
                0 => ((b & c) | (~b & d), step),
                1 => ((d & b) | (~d & c), ((5 * step) + 1) % 16),
                2 => (b ^ c ^ d, ((3 * step) + 5) % 16),
                _ => (c ^ (b | ~d), 7 * step % 16),
            };
            mixed += a + constants[step] + words[index];
            (a, d, c) = (d, c, b);
            b += BitOperations.RotateLeft(mixed, shifts[(step / 16 * 4) + (step % 4)]);
        }

        state[0] += a;
        state[1] += b;
        state[2] += c;
        state[3] += d;
    }
}
