using System.Text;

namespace Quandrix.Frame;

// Copies into the private folder, mostly of the read-only data on the first run.
public static partial class FileUtilities
{
    /// <summary>Copies a read-only data file; a missing or damaged one is a failure and writes nothing.</summary>
    public static void ReadAndWriteFile(string fileName) => SerializeObjectToFile(ShippedText(fileName), fileName);

    public static T ReadShippedRecord<T>(string fileName) where T : class => Json.Read<T>(ShippedText(fileName))!;

    /// <summary>Copies a read-only text file; a missing one is a failure and writes nothing.</summary>
    public static void ReadAndWriteFile2(string fileName) => SaveFile(Encoding.UTF8.GetBytes(TextOf(ReadBytes(ReadOnlyData.PathOf(fileName)))), fileName);

    public static string CopyFile(string from, string to, bool generateRandomName = false)
    {
        if (from.Length == 0) return from;

        if (generateRandomName) to = WithRandomName(to);
        if (IsFileExist(to)) throw new IOException($"{to} exists already.");

        SaveFile(ReadBytes(from), to);
        return to;
    }

    /// <summary>Copies a file of the read-only data; a failure is only logged.</summary>
    public static string CopyFileFromStreamingAsset(string from, string to, bool generateRandomName = false)
    {
        if (generateRandomName) to = WithRandomName(to);
        Quietly(() => SaveFile(ReadBytes(ReadOnlyData.PathOf(from)), to));
        return to;
    }

    public static string CopyFileFromStreamingAssetAndroid(string from, string to, bool generateRandomName = false) => CopyFileFromStreamingAsset(from, to);

    private static string ShippedText(string fileName) => DataFile.Unwrap(ReadBytes(ReadOnlyData.PathOf(fileName)));

    private static string WithRandomName(string path)
    {
        var extension = Path.GetExtension(path);
        return $"{(extension.Length == 0 ? path : path.Replace(extension, ""))}{Guid.NewGuid():N}{extension}";
    }
}
