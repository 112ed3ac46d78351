namespace Quandrix.Engine.Storage;

/// <summary>File handling that a kill or a full disk cannot leave half done.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Replaces the file, making its folder if need be. Whatever happens, even a power cut, it holds the old bytes or the new ones.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = path + ".tmp";
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        try
        {
            // A draft left by a kill, or a link put in its place, is removed rather than written through.
            File.Delete(draft);
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
            SavedFile.FlushFolder(folder);
        }
        catch when (File.Exists(draft))
        {
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>Renames a damaged file to a name that is still free, so that it can be rescued by hand.</summary>
    public static void KeepAside(string path)
    {
        if (!File.Exists(path)) return;

        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++) aside = $"{path}.damaged{number}";
        File.Move(path, aside);
        SavedFile.FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Log.Warning($"The damaged file was kept as {Path.GetFileName(aside)}.");
    }
}
