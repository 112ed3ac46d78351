using System.Formats.Nrbf;
using System.Text;

namespace Quandrix.Frame;

/// <summary>The envelope of the ".dat" files: an MS-NRBF stream that holds one string.</summary>
public static class DataFile
{
    private const byte MessageEnd = 0x0B;

    // The serialization header (root 1, header -1, version 1.0), then the start of a string record with id 1.
    private static ReadOnlySpan<byte> Opening => [0, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0, 6, 1, 0, 0, 0];

    public static byte[] Wrap(string text)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream, new UTF8Encoding());
        writer.Write(Opening);
        writer.Write(text);
        writer.Write(MessageEnd);
        return stream.ToArray();
    }

    /// <summary>A record as the bytes of its data file.</summary>
    public static byte[] Of<T>(T record) => Wrap(Json.Write(record));

    public static string Unwrap(byte[] bytes) =>
        NrbfDecoder.Decode(new MemoryStream(bytes)) is PrimitiveTypeRecord<string> root ? root.Value : throw new InvalidDataException("The data file holds no text.");
}
