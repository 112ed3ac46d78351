namespace Quandrix.ContentBuilder;

/// <summary>One folder of built files. Unchanged files keep their dates, and files not written this time are removed.</summary>
internal sealed class Output(string folder)
{
    private readonly HashSet<string> written = [];

    public void Write(string relativePath, byte[] bytes)
    {
        var path = Path.GetFullPath(Path.Combine(folder, relativePath));
        written.Add(path);
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes)) return;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    public void RemoveStale(params string[] subFolders)
    {
        var files = subFolders.Select(name => Path.Combine(folder, name)).Where(Directory.Exists).SelectMany(path => Directory.GetFiles(path, "*", SearchOption.AllDirectories));
        foreach (var file in files.Where(file => !written.Contains(Path.GetFullPath(file)))) File.Delete(file);
    }
}
