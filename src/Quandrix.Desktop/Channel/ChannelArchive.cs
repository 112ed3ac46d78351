using System.Text.Json;

namespace Quandrix.Desktop;

/// <summary>The channel's save archive: one text per version, all in one file, so that a version never becomes a path.</summary>
internal sealed class ChannelArchive(string dataFolder)
{
    private readonly string path = Path.Combine(dataFolder, "ChannelArchive.json");

    public string Get(string version) => Read().GetValueOrDefault(version) ?? "";

    public void Set(string version, string content) => Change(entries => entries[version] = content);

    public void Clear(string version) => Change(entries => entries.Remove(version));

    private void Change(Action<Dictionary<string, string>> change)
    {
        var entries = Read();
        change(entries);
        AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(entries));
    }

    // Far above any archive that the game's saves make.
    private const int MaxBytes = 32 << 20;

    private Dictionary<string, string> Read()
    {
        try
        {
            return SavedFile.Read(path, dataFolder, MaxBytes) is { } bytes ? JsonSerializer.Deserialize<Dictionary<string, string>>(bytes) ?? [] : [];
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            Log.Warning($"The channel's archive is damaged and counts as empty: {error.Message}");
            return [];
        }
    }
}
