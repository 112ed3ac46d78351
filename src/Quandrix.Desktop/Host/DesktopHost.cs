/*
 * Implements IHost for a desktop window: clock, language, device id, clipboard, links, downloads
 * and notices. It owns the Downloads, Notice and PhoneBar objects, and its own methods mostly pass
 * requests on to them. Quit only raises HasQuit, which the code that runs the window has to look
 * at.
 */
using System.Diagnostics;
using static SDL.SDL3;

namespace Quandrix.Desktop;

/// <summary>The desktop's answers to what the engine asks of a phone.</summary>
internal sealed class DesktopHost(Options options, string dataFolder, string readOnlyFolder, LogFile log) : IHost
{
    private readonly DateTime began = DateTime.Now;
    private readonly Stopwatch running = Stopwatch.StartNew();

    public static string GameVersion => typeof(DesktopHost).Assembly.GetName().Version!.ToString(3);

    public string DataFolder => dataFolder;
    public string ReadOnlyFolder => readOnlyFolder;
    public DateTime Now => DateTime.Now;
    /// <summary>
    /// Start time plus elapsed time, so changing the system clock during a run does not move it.
    /// </summary>
    public DateTime SteadyNow => began + running.Elapsed;
    public int Seed { get; } = Random.Shared.Next();
    /// <summary>
    /// Detected at the first read and then kept for the run, as is DeviceId.
    /// </summary>
    public string SystemLanguage => field ??= Desktop.SystemLanguage.Detect();
    public string DeviceId => field ??= LoadDeviceId();
    public string Version => GameVersion;
    public bool IsOnline => !options.Offline;
    public bool IsDebug => options.Debug;
    public string Clipboard { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }
    public INativeActivity? Activity { get; set; }

    public Downloads Downloads { get; } = new();
    public Notice Notice { get; } = new();
    public PhoneBar Bar { get; } = new();
    public bool HasQuit { get; private set; }

    public void Write(LogEntry entry) => log.Write(entry);

    public void OpenAddress(string address)
    {
        // Anything but a web address could start a program.
        if (!Links.IsWebAddress(address) || !SDL_OpenURL(new Uri(address).AbsoluteUri)) Notify(DesktopTexts.CannotOpen);
    }

    public void Get(string address, Action<byte[]?, string?>? done = null)
    {
        // Refusals go through the same queue as results, so done never runs inside this call.
        if (!IsOnline) Downloads.Refuse("The network is not reachable.", done);
        else if (Links.IsWebAddress(address)) _ = Downloads.Fetch(new Uri(address), done);
        else Downloads.Refuse("Not a web address.", done);
    }

    public void Share(string text)
    {
        if (SDL_SetClipboardText(text)) Notify(DesktopTexts.Copied);
        else Log.Warning($"The clipboard refused the text: {SDL_GetError()}");
    }

    public void Notify(string text)
    {
        Log.Info($"Notice: {text}");
        Notice.Show(text);
    }

    /// <summary>
    /// PhoneBar lengthens a short buzz: 50 ms still trembles for 0.15 seconds.
    /// </summary>
    public void Vibrate(int milliseconds) => Bar.Buzz(milliseconds / 1000f);

    public void Quit() => HasQuit = true;

    /// <summary>A random name kept with the saves, so that nothing about the machine is read.</summary>
    private string LoadDeviceId()
    {
        var path = Path.Combine(dataFolder, "device-id");
        // Made before the file is touched, so a failed read or write still returns a usable id,
        // though one that lasts only for this run.
        var id = Guid.NewGuid().ToString("N");
        try
        {
            // A file that does not hold a Guid falls through and is overwritten with the new id.
            if (SavedFile.Read(path, dataFolder, 1 << 10) is { } known && Guid.TryParse(known, out var kept)) return kept.ToString("N");

            AtomicFile.Write(path, System.Text.Encoding.UTF8.GetBytes(id));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"The device's name could not be kept: {error.Message}");
        }

        return id;
    }
}
