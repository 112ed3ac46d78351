using System.Runtime.InteropServices;

namespace Quandrix.Engine.Storage;

/// <summary>
/// Reads a file of the data folder as a save is read: only a regular file, never through a link that leaves the folder, and never
/// more than a limit far above any real save. A pipe would hold the reader for good, and a device would fill the memory.
/// </summary>
public static partial class SavedFile
{
    // The runtime's own file types, the same on every Unix.
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;

    /// <summary>The bytes, or null for a file that does not exist; any other file that is not a plain save is a failure.</summary>
    public static byte[]? Read(string path, string folder, int maxBytes)
    {
        var file = new FileInfo(path);
        if (!file.Exists && file.LinkTarget is null) return null;

        var target = Target(file, folder);
        if (!IsRegular(target)) throw new InvalidDataException($"{file.Name} is not a plain file.");

        using var stream = new FileStream(target, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, FileOptions.SequentialScan);
        var length = stream.Length;
        if (length > maxBytes) throw new InvalidDataException($"{file.Name} is too large.");

        // A file may still grow while it is read, so the limit holds for what is read, too.
        var bytes = new MemoryStream((int)length);
        var buffer = new byte[Math.Min(maxBytes + 1, 81920)];
        for (int read; (read = stream.Read(buffer)) > 0;)
        {
            if (bytes.Length + read > maxBytes) throw new InvalidDataException($"{file.Name} is too large.");
            bytes.Write(buffer, 0, read);
        }

        return bytes.ToArray();
    }

    /// <summary>Makes a rename in the folder last through a power cut, where the system allows it.</summary>
    public static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) return;

        var handle = Open(folder, 0, 0);
        if (handle < 0) return;

        try
        {
            if (FSync(handle) != 0) throw new IOException($"The folder {folder} could not be flushed to disk.");
        }
        finally
        {
            Close(handle);
        }
    }

    // A link is followed only to a file inside the folder.
    private static string Target(FileInfo file, string folder)
    {
        if (file.LinkTarget is null) return file.FullName;

        var target = file.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? file.FullName;
        var inside = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        return target.StartsWith(inside, StringComparison.Ordinal) ? target : throw new InvalidDataException($"{file.Name} leads out of the data folder.");
    }

    private static bool IsRegular(string path)
    {
        if (OperatingSystem.IsWindows()) return File.Exists(path);

        Span<byte> status = stackalloc byte[512];
        return Stat(path, ref MemoryMarshal.GetReference(status)) == 0 && (BitConverter.ToInt32(status[4..]) & TypeMask) == RegularType;
    }

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, ref byte status);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint Open(string path, int flags, int mode);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_FSync")]
    private static partial int FSync(nint handle);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Close")]
    private static partial int Close(nint handle);
}
