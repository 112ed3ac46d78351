/*
 * Keeps the preferences in memory and mirrors them to a JSON file. The constructor loads the file
 * once; after that, reads touch only the dictionary, and changes through the indexer or Clear set
 * flags that Step checks in the End phase. Step and explicit saves both go through Save, which
 * reports failure by leaving the data marked unsaved.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quandrix.Engine.Storage;

/// <summary>The preference file. It is saved after any frame that changed it, since a process can be killed without a pause.</summary>
internal sealed class PreferenceStore : IFrameSystem
{
    private const int MaxBytes = 8 << 20;

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly string path = Path.Combine(Runtime.Host.DataFolder, Preferences.FileName);
    private readonly Dictionary<string, Entry?> entries = [];
    private bool damaged;
    private bool unsaved;
    private bool changedThisFrame;

    public PreferenceStore()
    {
        try
        {
            // A missing file returns here with no flags set, so nothing is written until a
            // preference changes.
            if (SavedFile.Read(path, Runtime.Host.DataFolder, MaxBytes) is not { } bytes) return;

            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("The file holds no entries.");

            List<string> unreadable = [];
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (Read(entry.Value) is { } value) entries[entry.Name] = value;
                else unreadable.Add(entry.Name);
            }

            if (unreadable.Count == 0) return;

            // The rest of the file is good: only these take their defaults, and the file is kept aside before it is written again.
            Log.Warning($"The preferences {string.Join(", ", unreadable)} could not be read and took their defaults.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error($"The preferences could not be read: {error.Message}");
            entries.Clear();
        }

        // Reached only when something could not be read. Saving at once moves the bad file aside
        // and writes the entries that survived, or none.
        damaged = unsaved = true;
        Save();
    }

    public Phase Phase => Phase.End;

    public Entry? this[string key]
    {
        get => entries.GetValueOrDefault(key);
        set
        {
            // Entries compare by value, so setting a key to what it already holds causes no disk
            // write.
            if (this[key] == value) return;

            if (value is null) entries.Remove(key);
            else entries[key] = value;
            unsaved = changedThisFrame = true;
        }
    }

    public void Clear()
    {
        entries.Clear();
        unsaved = changedThisFrame = true;
    }

    // A failed write is tried again with the next change or explicit save, not sixty times a second.
    public void Step()
    {
        if (changedThisFrame) Save();
    }

    public void Save()
    {
        // Cleared before the attempt, so a failed write leaves only unsaved set and Step does not
        // repeat it every frame.
        changedThisFrame = false;
        if (unsaved) unsaved = !SaveGuard.Try(Preferences.FileName, Write);
    }

    private void Write()
    {
        // The flag drops only after the rename succeeds. If that throws, the new file is not
        // written over the damaged one, and the next save tries the rename again.
        if (damaged) AtomicFile.KeepAside(path);
        damaged = false;
        AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(entries, Format));
    }

    private static Entry? Read(JsonElement value)
    {
        try
        {
            // An entry with no value in any field counts as unreadable, but {"Int": 0} is kept,
            // since 0 is not null.
            return value.Deserialize<Entry>(Format) is { } entry && (entry.Int ?? entry.Float ?? (object?)entry.Text) is not null ? entry : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public sealed record Entry(int? Int = null, float? Float = null, string? Text = null);
}
