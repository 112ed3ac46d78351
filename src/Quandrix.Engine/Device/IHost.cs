namespace Quandrix.Engine.Device;

/// <summary>Everything the engine asks of the outside. The host in turn steps, draws and feeds input to a <see cref="Runtime"/>.</summary>
public interface IHost
{
    /// <summary>The private, writable folder.</summary>
    string DataFolder { get; }

    /// <summary>The folder of built content and other read-only data.</summary>
    string ReadOnlyFolder { get; }

    /// <summary>The local wall clock, which the player can change.</summary>
    DateTime Now { get; }

    /// <summary>Local time that runs on evenly when the wall clock is changed.</summary>
    DateTime SteadyNow { get; }

    int Seed { get; }
    string SystemLanguage { get; }
    string DeviceId { get; }
    string Version { get; }
    bool IsOnline { get; }
    bool IsDebug { get; }
    string Clipboard { get; set; }
    INativeActivity? Activity { get; }

    void Write(LogEntry entry);
    void OpenAddress(string address);

    /// <summary>Fetches an address; <paramref name="done"/> gets the body or an error text on the game's thread.</summary>
    void Get(string address, Action<byte[]?, string?>? done = null);

    void Share(string text);

    /// <summary>Shows a short message over the game.</summary>
    void Notify(string text);

    void Vibrate(int milliseconds);
    void Quit();
}
