namespace Quandrix.ContentBuilder;

/// <summary>An output that carries its source's time, so that a source swapped for an older one is noticed too.</summary>
internal static class DerivedFile
{
    public static bool IsCurrent(string path, string source) => File.GetLastWriteTimeUtc(path) == File.GetLastWriteTimeUtc(source);

    public static void Write(string path, string source, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        File.SetLastWriteTimeUtc(path, File.GetLastWriteTimeUtc(source));
    }
}
