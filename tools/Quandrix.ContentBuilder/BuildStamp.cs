/*
 * Compares a digest of the source files and the builder's own assemblies with the one stored in
 * the output folder, to tell whether a build is needed.
 */
using System.Security.Cryptography;
using System.Text;

namespace Quandrix.ContentBuilder;

/// <summary>Remembers the sources and the code that the last good build used, so that an unchanged build costs nothing.</summary>
internal sealed class BuildStamp(string outFolder, string[] sourceFolders)
{
    private readonly string path = Path.Combine(outFolder, "workbench", "stamp");
    /// <summary>
    /// Taken on construction, so a source that changes during the build no longer matches the stamp
    /// and causes another build.
    /// </summary>
    private readonly string digest = Digest(sourceFolders);

    public bool IsCurrent => File.Exists(path) && File.ReadAllText(path) == digest;

    public void Write() => File.WriteAllText(path, digest);

    private static string Digest(string[] folders)
    {
        // Directory listings have no guaranteed order, so the paths are sorted to give equal
        // digests for equal files.
        var files = folders.SelectMany(folder => Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
            .Concat(Directory.GetFiles(AppContext.BaseDirectory, "Quandrix*.dll"))
            .Order(StringComparer.Ordinal);
        // Hashes paths and write times, not contents, so adding, removing, renaming or touching a
        // file changes the digest.
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Concat(files.Select(file => $"{file} {File.GetLastWriteTimeUtc(file).Ticks}\n")))));
    }
}
