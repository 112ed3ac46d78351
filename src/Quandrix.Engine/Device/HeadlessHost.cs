namespace Quandrix.Engine.Device;

/// <summary>A host without window or sound card. Its clock moves only with the game's frames, and it records what the game asks of it.</summary>
public sealed class HeadlessHost(string dataFolder, string readOnlyFolder) : IHost
{
    public string DataFolder => dataFolder;
    public string ReadOnlyFolder => readOnlyFolder;

    /// <summary>The time at the run's first frame; move it to let days pass.</summary>
    public DateTime Origin { get; set; } = new(2027, 3, 10, 12, 0, 0, DateTimeKind.Local);

    public DateTime Now => Origin + TimeSpan.FromTicks(Clock.Frame * TimeSpan.TicksPerSecond / Clock.FramesPerSecond);
    public DateTime SteadyNow => Now;
    public int Seed { get; set; } = 1;
    public string SystemLanguage { get; set; } = "English";
    public string DeviceId { get; set; } = "headless-device";
    public string Version { get; set; } = "1.0.0";
    public bool IsOnline { get; set; } = true;
    public bool IsDebug { get; set; }
    public string Clipboard { get; set; } = "";
    public INativeActivity? Activity { get; set; }

    public List<LogEntry> Entries { get; } = [];
    public List<string> Opened { get; } = [];
    public List<string> Requested { get; } = [];
    public List<string> Notices { get; } = [];
    public List<int> Vibrations { get; } = [];
    public bool HasQuit { get; private set; }

    /// <summary>What <see cref="Get"/> answers; any other address fails.</summary>
    public Dictionary<string, byte[]> Web { get; } = [];

    public IEnumerable<string> Errors => Entries.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Text);

    public void Write(LogEntry entry) => Entries.Add(entry);

    public void OpenAddress(string address) => Opened.Add(address);

    public void Get(string address, Action<byte[]?, string?>? done = null)
    {
        Requested.Add(address);
        var body = Web.GetValueOrDefault(address);
        Scheduler.AfterReal(0, () => done?.Invoke(body, body is null ? "Not found" : null));
    }

    public void Share(string text) => Clipboard = text;

    public void Notify(string text) => Notices.Add(text);

    public void Vibrate(int milliseconds) => Vibrations.Add(milliseconds);

    public void Quit() => HasQuit = true;
}
