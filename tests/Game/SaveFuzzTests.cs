using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using static Quandrix.Frame.AppConstants;

namespace Quandrix.Tests;

/// <summary>Spoils one file of a player's data folder at a time, and starts the game on it.</summary>
public sealed class SaveFuzzTests
{
    private const int Rounds = 3;

    public enum Damage { WrongType, OutOfRange, Null, Truncated, RandomBytes }

    private static readonly string[] files =
    [
        LocalFileUserProfile, LocalFileBonusProfile, LocalFileQuestionPool, LocalFileBonusPool, LocalFileLanguages, LocalFileVersion, LocalFileCrossPromo,
        Preferences.FileName,
    ];

    private static readonly JsonNode?[] wrongTypes = [JsonValue.Create("500"), JsonValue.Create(1.5), JsonValue.Create(true), new JsonArray(), new JsonObject()];

    // The game rewrites its preferences at every start, so only a value that cannot be read at all shows there.
    private static readonly long[] outOfRange = [-1, -2147483648, 2147483648, -2147483649, -99999, 99999];
    private static readonly long[] outOfInt = [2147483648, -2147483649];

    [Fact]
    public void EverySpoiltFileLeavesAGameThatReachesTheMapKeepsWhatCanBeReadAndKeepsTheFileAside()
    {
        var random = new Random(23);
        using var game = HeadlessGame.Start(Profiles.AtLevel(20, coins: 120)).Expect("");
        ProfileManager.Instance.BonusUser = new() { OpenedMovieTriviaLevel = 3 };
        game.Restart();
        var good = files.ToDictionary(file => file, file => File.ReadAllBytes(Path.Combine(game.DataFolder, file)));

        // Some preferences change at every start; the others must come through untouched.
        game.Restart();
        var settled = Entries(File.ReadAllBytes(Path.Combine(game.DataFolder, Preferences.FileName)));
        var steady = Entries(good[Preferences.FileName]).Where(entry => settled.GetValueOrDefault(entry.Key) == entry.Value).Select(entry => entry.Key).ToHashSet();

        List<string> errors = [];
        foreach (var file in files)
        {
            foreach (var damage in Enumerable.Repeat(Enum.GetValues<Damage>(), Rounds).SelectMany(damages => damages))
            {
                var (spoilt, path) = Spoil(good[file], damage, random, isDataFile: file != Preferences.FileName);
                var why = $"{file}, {damage} at {path}";
                Restore(game, good);
                File.WriteAllBytes(Path.Combine(game.DataFolder, file), spoilt);

                game.Restart(killed: true);
                new WayOut(game).IntoALevel();
                Runtime.Current.Step();

                // Only a file that cannot be read at all is an error in the log.
                var logged = game.Host.Errors.Where(error => !error.Contains(AdmostRemoteHelper.InvalidQuestionList));
                if (path is not null) errors.AddRange(logged.Select(error => $"{why}: {error[..Math.Min(200, error.Length)]}"));

                var now = File.ReadAllBytes(Path.Combine(game.DataFolder, file));
                if (!Same(now, spoilt, file)) Assert.True(IsKeptAside(game, file, spoilt), $"{why}: the spoilt file was not kept aside");
                if (path is null) continue;

                if (file == Preferences.FileName) AssertKept(Entries(good[file]), Entries(now), steady, path, why);
                else AssertKept(Parse(good[file]), Parse(now), path, why);
            }
        }

        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    private static void Restore(HeadlessGame game, Dictionary<string, byte[]> good)
    {
        foreach (var aside in Directory.GetFiles(game.DataFolder, "*.damaged*")) File.Delete(aside);
        foreach (var (file, bytes) in good) File.WriteAllBytes(Path.Combine(game.DataFolder, file), bytes);
    }

    /// <summary>The spoilt bytes, and the path of the one value changed when the rest is still readable.</summary>
    private static (byte[] Bytes, string? Path) Spoil(byte[] bytes, Damage damage, Random random, bool isDataFile)
    {
        switch (damage)
        {
            case Damage.Truncated: return (bytes[..random.Next(bytes.Length)], null);
            case Damage.RandomBytes: return (random.GetItems<byte>([.. Enumerable.Range(0, 256).Select(value => (byte)value)], random.Next(1, 2000)), null);
        }

        var root = isDataFile ? Parse(bytes) : JsonNode.Parse(bytes)!;
        var leaves = Leaves(root, "").ToList();
        var numbers = leaves.FindAll(leaf => leaf.Node is JsonValue value && value.GetValueKind() == JsonValueKind.Number);
        if (damage == Damage.OutOfRange && numbers.Count > 0) leaves = numbers;
        var (path, node) = leaves[random.Next(leaves.Count)];
        JsonNode? replacement = damage switch
        {
            Damage.WrongType => wrongTypes.First(kind => kind?.GetValueKind() != node?.GetValueKind())!.DeepClone(),
            Damage.OutOfRange => JsonValue.Create(isDataFile ? outOfRange[random.Next(outOfRange.Length)] : outOfInt[random.Next(outOfInt.Length)]),
            _ => null,
        };

        var parent = node!.Parent!;
        if (parent is JsonObject record) record[node.GetPropertyName()] = replacement;
        else ((JsonArray)parent)[node.GetElementIndex()] = replacement;

        var text = root.ToJsonString(new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        return (isDataFile ? DataFile.Wrap(text) : Encoding.UTF8.GetBytes(text), path);
    }

    private static IEnumerable<(string Path, JsonNode? Node)> Leaves(JsonNode? node, string path) => node switch
    {
        JsonObject { Count: > 0 } record => record.SelectMany(member => Leaves(member.Value, path.Length == 0 ? member.Key : $"{path}.{member.Key}")),
        JsonArray { Count: > 0 } list => list.SelectMany((item, index) => Leaves(item, $"{path}[{index}]")),
        _ => [(path, node)],
    };

    // Every value outside the spoilt one is as it was: the member that held it for a record, the entry for the preferences.
    private static void AssertKept(JsonNode before, JsonNode after, string spoilt, string why)
    {
        var owner = spoilt.Contains('[') ? spoilt[..spoilt.IndexOf('[')] : spoilt;
        var kept = Leaves(before, "").Where(leaf => !leaf.Path.StartsWith(owner, StringComparison.Ordinal)).Select(leaf => (leaf.Path, leaf.Node?.ToJsonString()));
        var now = Leaves(after, "").Select(leaf => (leaf.Path, leaf.Node?.ToJsonString())).ToHashSet();
        Assert.All(kept, leaf => Assert.True(now.Contains(leaf), $"{why}: {leaf.Path} was lost"));
    }

    private static void AssertKept(Dictionary<string, string> before, Dictionary<string, string> after, HashSet<string> steady, string spoilt, string why)
    {
        var entry = spoilt.Split('.')[0];
        Assert.All(before.Where(pair => pair.Key != entry && steady.Contains(pair.Key)), pair => Assert.True(after.GetValueOrDefault(pair.Key) == pair.Value, $"{why}: {pair.Key} was lost"));
    }

    private static bool IsKeptAside(HeadlessGame game, string file, byte[] spoilt) =>
        Directory.GetFiles(game.DataFolder, Path.GetFileName(file) + ".damaged*").Any(aside => File.ReadAllBytes(aside).AsSpan().SequenceEqual(spoilt));

    // Whether the game wrote nothing of its own over the spoilt file, beyond what the start-up works out from the pool every time.
    private static bool Same(byte[] now, byte[] spoilt, string file)
    {
        if (now.AsSpan().SequenceEqual(spoilt)) return true;

        try
        {
            if (file == Preferences.FileName) return JsonNode.DeepEquals(JsonNode.Parse(now), JsonNode.Parse(spoilt));

            var derived = file == LocalFileUserProfile ? (Func<string, bool>)(path => path.EndsWith(".LQ", StringComparison.Ordinal) || path == "OpenedLevel") : _ => false;
            var written = Leaves(Parse(now), "").Where(leaf => !derived(leaf.Path)).Select(leaf => (leaf.Path, leaf.Node?.ToJsonString()));
            return written.ToHashSet().SetEquals(Leaves(Parse(spoilt), "").Where(leaf => !derived(leaf.Path)).Select(leaf => (leaf.Path, leaf.Node?.ToJsonString())));
        }
        catch (Exception)
        {
            // Not even readable: certainly not what the game writes.
            return false;
        }
    }

    private static JsonNode Parse(byte[] dataFile) => JsonNode.Parse(DataFile.Unwrap(dataFile))!;

    private static Dictionary<string, string> Entries(byte[] preferences) =>
        JsonNode.Parse(preferences)!.AsObject().ToDictionary(entry => entry.Key, entry => entry.Value?.ToJsonString() ?? "null");
}
