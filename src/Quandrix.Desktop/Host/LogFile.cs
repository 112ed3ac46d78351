using System.Globalization;

namespace Quandrix.Desktop;

/// <summary>The log in the data folder. The run before is kept beside it, and a disk that refuses the log never stops the game.</summary>
internal sealed class LogFile : IDisposable
{
    public const string Name = "quandrix.log";

    // An error that repeats every frame must not fill the disk.
    private const int LargestPart = 4 << 20;

    private readonly string folder;
    private readonly TextWriter? echo;
    private FileStream? file;

    public LogFile(string folder, TextWriter? echo)
    {
        this.folder = folder;
        this.echo = echo;
        Try(BeginFile);
    }

    public void Write(LogEntry entry)
    {
        var level = entry.Level switch { LogLevel.Error => "error", LogLevel.Warning => "warning", _ => "info" };
        var line = $"{DateTime.UtcNow.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture)} {level}: {entry.Text}{Environment.NewLine}";
        echo?.Write(line);
        Try(() =>
        {
            if (file?.Position > LargestPart) BeginFile();
            file?.Write(System.Text.Encoding.UTF8.GetBytes(line));
        });
    }

    public void Dispose() => file?.Dispose();

    private static void Try(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report it.
        }
    }

    private void BeginFile()
    {
        file?.Dispose();
        file = null;
        var path = Path.Combine(folder, Name);
        if (File.Exists(path)) File.Move(path, Path.Combine(folder, "quandrix.previous.log"), overwrite: true);
        file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
