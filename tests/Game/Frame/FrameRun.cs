namespace Quandrix.Tests;

/// <summary>A bare run on a throw-away private folder, for the services that need no scene.</summary>
public abstract class FrameRun : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quandrix-frame-");

    protected FrameRun() => Restart();

    protected HeadlessHost Host { get; private set; } = null!;

    public void Dispose()
    {
        Runtime.Current.Dispose();
        folder.Delete(recursive: true);
    }

    protected static void Pass(float seconds)
    {
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++) Runtime.Current.Step();
    }

    /// <summary>A new run on the same folder, as after a kill.</summary>
    protected void Restart(string? readOnlyFolder = null)
    {
        Host = new(folder.CreateSubdirectory("private").FullName, readOnlyFolder ?? ReadOnlyData.Locate());
        _ = new Runtime(Host);
    }

    protected string Private(string name) => Path.Combine(Host.DataFolder, name);

    /// <summary>Makes saves of a file fail, whatever the user's rights, by taking its draft's name.</summary>
    protected DirectoryInfo BlockSaves(string name) => Directory.CreateDirectory(Private(name + ".tmp"));
}
