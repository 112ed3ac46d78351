using System.Text;
using System.Text.RegularExpressions;

namespace Quandrix.Frame;

/// <summary>The files of the private folder. A relative path that leads out of it is refused.</summary>
public static partial class FileUtilities
{
    /// <summary>Far above any file that the game writes; a larger one is not read into memory.</summary>
    private const int MaxBytes = 32 << 20;

    // Files that were read with damage: each is kept aside before it is written again, so that nothing is lost to a repair.
    private static readonly PerRun<HashSet<string>> damaged = new(() => []);

    public static IReadOnlyList<string> VietnameseSigns => StringExtensions.VietnameseSigns;

    public static string GetWritablePath(string relativeFilePath) =>
        Locate(relativeFilePath, false) ?? throw new UnauthorizedAccessException($"\"{relativeFilePath}\" is not inside the private folder.");

    public static string LanguagePath(string language) => $"{AppConstants.FolderLanguages}/{language}.txt";

    public static void SerializeObjectToFile(string fileContent, string fileName) => SaveFile(DataFile.Wrap(fileContent), fileName);

    public static string? DeserializeObjectFromFile(string fileName) => LoadFile(fileName) is { } bytes ? DataFile.Unwrap(bytes) : null;

    /// <summary>
    /// The record in a data file: none when the file is missing, a failure when it cannot be read at all. A value that cannot be
    /// read takes its default, and is logged; the file is then kept aside before it is next written.
    /// </summary>
    public static T? ReadRecord<T>(string fileName) where T : class => ReadRecord<T>(fileName, []);

    /// <summary>The same, naming in <paramref name="replaced"/> the values that took their defaults.</summary>
    public static T? ReadRecord<T>(string fileName, List<string> replaced) where T : class
    {
        try
        {
            var record = Json.Salvage<T>(DeserializeObjectFromFile(fileName), replaced);
            if (replaced.Count == 0) return record;

            Log.Warning($"{fileName}: {string.Join(", ", replaced)} could not be read and took the default.");
            KeepAsideBeforeWriting(fileName);
            return record;
        }
        catch
        {
            KeepAsideBeforeWriting(fileName);
            throw;
        }
    }

    /// <summary>Marks a file whose record was repaired, so that its next write first keeps it aside for rescue.</summary>
    public static void KeepAsideBeforeWriting(string fileName) => damaged.Value.Add(fileName);

    public static T ReadRequiredRecord<T>(string fileName) where T : class => ReadRecord<T>(fileName) ?? throw new FileNotFoundException($"{fileName} is missing.");

    public static void WriteRecord<T>(T record, string fileName) => SerializeObjectToFile(Json.Write(record), fileName);

    public static bool IsFileExist(string? filePath, bool isAbsolutePath = false) => File.Exists(Locate(filePath, isAbsolutePath));

    /// <summary>Only a plain file is read, and a link only to a file beside it.</summary>
    public static byte[]? LoadFile(string? filePath, bool isAbsolutePath = false) =>
        Locate(filePath, isAbsolutePath) is { } path ? SavedFile.Read(path, isAbsolutePath ? Path.GetDirectoryName(path)! : Runtime.Host.DataFolder, MaxBytes) : null;

    /// <summary>The file's text, which is empty when it is missing or unreadable.</summary>
    public static string? LoadFileContent(string? filePath, bool isAbsolutePath = false)
    {
        if (string.IsNullOrEmpty(filePath)) return null;

        var text = "";
        Quietly(() => text = TextOf(LoadFile(filePath, isAbsolutePath) ?? []));
        return text;
    }

    /// <summary>Replaces the file atomically and gives its full path.</summary>
    public static string? SaveFile(byte[] bytes, string? filePath, bool isAbsolutePath = false)
    {
        if (string.IsNullOrEmpty(filePath)) return null;

        var path = isAbsolutePath ? filePath : GetWritablePath(filePath);
        if (!isAbsolutePath && damaged.Value.Contains(filePath)) AtomicFile.KeepAside(path);
        AtomicFile.Write(path, bytes);
        if (!isAbsolutePath) damaged.Value.Remove(filePath);
        return path;
    }

    public static void DeleteFile(string? filePath, bool isAbsolutePath = false)
    {
        if (IsFileExist(filePath, isAbsolutePath)) Quietly(() => File.Delete(Locate(filePath, isAbsolutePath)!));
    }

    public static void Mkdir(string? folder)
    {
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(GetWritablePath(folder));
    }

    public static string SanitizeFileName(string fileName) => StripVietnameseAccent(ForbiddenInNames().Replace(fileName, "_"));

    public static string StripVietnameseAccent(string str) => str.StripVietnameseAccent();

    public static string Md5(string path) => LoadFile(path) is { } bytes ? Convert.ToHexStringLower(Md5Digest.HashData(bytes)) : "";

    public static string CreateMD5(string input) => input.CalculateMD5Hash();

    private static string? Locate(string? filePath, bool isAbsolutePath)
    {
        if (string.IsNullOrEmpty(filePath) || filePath.Contains('\0')) return null;
        if (isAbsolutePath) return filePath;

        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Runtime.Host.DataFolder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(folder + filePath);
        return path.Length > folder.Length && path.StartsWith(folder, StringComparison.Ordinal) ? path : null;
    }

    private static byte[] ReadBytes(string path) =>
        new FileInfo(path).Length > MaxBytes ? throw new InvalidDataException($"{Path.GetFileName(path)} is too large.") : File.ReadAllBytes(path);

    private static string TextOf(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    private static void Quietly(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Info(error.Message);
        }
    }

    // What any desktop system forbids, so that a data folder can move between them.
    [GeneratedRegex("""[\x00-\x1F"<>|:*?\\/]*\.+$|[\x00-\x1F"<>|:*?\\/]+""")]
    private static partial Regex ForbiddenInNames();
}
