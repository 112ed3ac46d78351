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

    private Dictionary<string, string> Read()
    {
        if (!File.Exists(path)) return [];

        try
        {
            using var file = File.OpenRead(path);
            return JsonSerializer.Deserialize<Dictionary<string, string>>(file) ?? [];
        }
        catch (JsonException error)
        {
            Log.Warning($"The channel's archive is damaged and counts as empty: {error.Message}");
            return [];
        }
    }
}
