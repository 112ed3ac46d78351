/*
 * Copies language texts and folders, and lays out JSON for reading. Both folder copies choose
 * their files through FilesToCopy, which leaves out ".meta" files.
 */
using System.Text;

namespace Quandrix.Frame;

// Helpers that the game itself has no use for at present.
public static partial class FileUtilities
{
    public static void WriteTxtFile(string fileName) => ReadAndWriteFile2(fileName);

    /// <summary>
    /// Does nothing when the language list cannot be read.
    /// </summary>
    public static void ReadAndWriteLanguageTextFiles() =>
        ReadRecord<LanguageList>(AppConstants.LocalFileLanguages)?.Languages.ForEach(language => WriteTxtFile(LanguagePath(language.Name)));

    public static void CopyFilesRecursively(DirectoryInfo source, DirectoryInfo target)
    {
        // Subfolders come first, each created in the target before its contents are copied.
        foreach (var folder in source.GetDirectories()) CopyFilesRecursively(folder, target.CreateSubdirectory(folder.Name));
        foreach (var file in FilesToCopy(source)) file.CopyTo(Path.Combine(target.FullName, file.Name), overwrite: true);
    }

    /// <summary>Copies one folder's files and reports their number at the end.</summary>
    public static async Task CopyFiles(DirectoryInfo source, DirectoryInfo target, Action<int>? progress)
    {
        var files = FilesToCopy(source);
        foreach (var file in files)
        {
            await using var input = file.OpenRead();
            // Replaces a file of the same name. The target folder must exist, and subfolders are
            // not visited.
            await using var output = File.Create(Path.Combine(target.FullName, file.Name));
            await input.CopyToAsync(output);
        }

        progress?.Invoke(files.Length);
    }

    /// <summary>
    /// Existing white space is copied as it stands, so compact input gives the tidiest result:
    /// {"a":1} becomes three lines, with "a": 1 indented by two spaces.
    /// </summary>
    public static string FormatJson(string str, string indentation = "")
    {
        var result = new StringBuilder();
        var depth = 0;
        var inText = false;
        var escaped = false;
        foreach (var character in str)
        {
            if (character == '"' && !escaped) inText = !inText;
            // A backslash escapes the next character unless it is itself escaped, so a quote after
            // two backslashes still ends the text.
            escaped = character == '\\' && !escaped;

            // A closing bracket steps back before it is written, which lines it up with the line
            // that opened it.
            if (!inText && character is '}' or ']') NewLine(--depth);
            result.Append(character);
            if (inText) continue;

            if (character is '{' or '[') NewLine(++depth);
            else if (character == ',') NewLine(depth);
            else if (character == ':') result.Append(' ');
        }

        return result.ToString();

        // Surplus closing brackets take the depth below zero, and Append would throw on a negative
        // count.
        void NewLine(int units) => result.Append('\n').Append(indentation).Append(' ', 2 * Math.Max(units, 0));
    }

    private static FileInfo[] FilesToCopy(DirectoryInfo folder) => Array.FindAll(folder.GetFiles(), file => file.Extension != ".meta");
}
