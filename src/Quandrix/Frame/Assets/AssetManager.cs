/*
 * Keeps one shared load per key and follows it from request to release. A request returns the
 * known handle or starts a load through the catalogue; Track files it as loading and moves it to
 * the loaded map when it ends, then tells the listeners. Unload takes the key out of either map
 * and releases what was made from it before the content itself. The instance operations and the
 * label loader work on the same maps, which live in State.
 */
namespace Quandrix.Dunmorrow.AssetManagement;

/// <summary>
/// Called when a load ends, even with an error, so a listener should look at the handle's Error
/// before using its value.
/// </summary>
public delegate void DelegateAssetLoaded(string key, Loading handle);
public delegate void DelegateAssetUnloaded(string key);

/// <summary>A cache over the catalogue that knows, by key, what is loading, what is loaded and what has been made from it.</summary>
public static partial class AssetManager
{
    private const string _baseErr = "<color=#ffa500>AssetManager Error:</color> ";

    /// <summary>
    /// The delegates live in State, so adding a listener with += reads the old value and writes the
    /// combined one back there.
    /// </summary>
    public static DelegateAssetLoaded? OnAssetLoaded { get => Cache.OnAssetLoaded; set => Cache.OnAssetLoaded = value; }
    public static DelegateAssetUnloaded? OnAssetUnloaded { get => Cache.OnAssetUnloaded; set => Cache.OnAssetUnloaded = value; }

    /// <summary>
    /// Builds a new list on each read, so loads that end later do not show up in a list already
    /// taken.
    /// </summary>
    public static IReadOnlyList<object?> LoadedAssets => [.. Cache._loadedAssets.Values.Select(handle => handle.Value)];
    public static int loadedAssetsCount => Cache._loadedAssets.Count;
    public static int loadingAssetsCount => Cache._loadingAssets.Count;

    private static State Cache => Runtime.Service<State>();

    public static bool IsLoaded(string key) => Cache._loadedAssets.ContainsKey(key);

    public static bool IsLoading(string key) => Cache._loadingAssets.ContainsKey(key);

    /// <summary>True when the load is over already, well or badly; otherwise the handle completes later.</summary>
    public static bool TryGetOrLoadObjectAsync<T>(string key, out Loading<T> handle) where T : class
    {
        if (string.IsNullOrWhiteSpace(key)) throw InvalidKey(key);

        // Looks at finished loads first, then at running ones, so that a second request joins the
        // first instead of loading again.
        var known = Cache._loadedAssets.GetValueOrDefault(key) ?? Cache._loadingAssets.GetValueOrDefault(key);
        if (known is null)
        {
            known = Catalogue.LoadAsync<T>(key);
            Track(key, known, Cache._loadedAssets, Cache._loadingAssets, AssetLoadedCallback);
        }

        // The first request fixes the handle's type. Another T gets a chained handle that casts
        // the value when the load is done.
        handle = known as Loading<T> ?? Chain(known, value => (T)value);
        // Asked after Track, so a load that ended during this call already counts.
        return IsLoaded(key);
    }

    public static bool TryGetObjectSync<T>(string key, out T? result) where T : class
    {
        // A value of another type gives false too, just like a key that is not loaded.
        result = Cache._loadedAssets.GetValueOrDefault(key)?.Value as T;
        return result is not null;
    }

    /// <summary>
    /// Reads the listeners when the load ends, so one added while it was running is told as well.
    /// </summary>
    public static void AssetLoadedCallback(string key, Loading handle) => OnAssetLoaded?.Invoke(key, handle);

    public static Loading<List<Loading>> LoadAssetsByLabelAsync(string label) =>
        new LoadAssetsByLabelOperation(label, Cache._loadedAssets, Cache._loadingAssets, AssetLoadedCallback).Start();

    public static void Unload(string key)
    {
        // Removing a running load from its map is also what makes Track ignore its later
        // completion.
        if (!Cache._loadingAssets.Remove(key, out var handle) && !Cache._loadedAssets.Remove(key, out handle))
        {
            Log.Warning($"{_baseErr}Cannot Unload RuntimeKey '{key}': It is not loading or loaded.");
            return;
        }

        // Instances go first, then the specimen, then the template they were copied from.
        if (IsInstantiated(key)) DestroyAllInstances(key);
        if (Cache.Specimens.Remove(key, out var specimen)) Catalogue.Release(specimen);
        Catalogue.Release(handle.Value as Template);
        OnAssetUnloaded?.Invoke(key);
    }

    public static void UnloadByLabel(string? label)
    {
        // Keys of the label that are neither loaded nor loading are passed over, since Unload
        // would log a warning for each.
        if (string.IsNullOrWhiteSpace(label)) Log.Error("Label cannot be empty.");
        else if (Catalogue.KeysOf(label) is not { Count: > 0 } keys) Log.Error($"Cannot Unload by label '{label}'");
        else keys.Where(key => IsLoaded(key) || IsLoading(key)).ForEach(Unload);
    }

    /// <summary>Whether a key is a generated one rather than a name.</summary>
    public static bool CheckRuntimeKey(string key) => Guid.TryParse(key, out _);

    /// <summary>Moves a load from one map to the other when it ends, unless it was unloaded meanwhile.</summary>
    internal static void Track(string key, Loading handle, Dictionary<string, Loading> loaded, Dictionary<string, Loading> loading, DelegateAssetLoaded? callback)
    {
        loading[key] = handle;
        handle.WhenDone(() =>
        {
            // Compares handles, not just keys. If load A is unloaded and B is started under the
            // same key, the map holds B when A ends, so A is dropped and B stays listed as
            // loading.
            if (loading.GetValueOrDefault(key) != handle) return;

            loading.Remove(key);
            loaded[key] = handle;
            callback?.Invoke(key, handle);
        });
    }

    private static Loading<T> Chain<T>(Loading source, Func<object, T> convert) where T : class
    {
        var chained = new Loading<T>();
        // The source's error is thrown inside the completion, so convert never runs on a failed
        // load.
        source.WhenDone(() => chained.Complete(() => source.Error is null ? convert(source.Value!) : throw source.Error));
        return chained;
    }

    private static KeyNotFoundException InvalidKey(object? reference) => new($"{_baseErr}RuntimeKey is not valid for '{reference}'.");

    /// <summary>
    /// A key is in the loading map or in the loaded map, never in both; a load that failed also
    /// ends up among the loaded.
    /// </summary>
    private sealed class State
    {
        public readonly Dictionary<string, Loading> _loadingAssets = [];
        public readonly Dictionary<string, Loading> _loadedAssets = [];
        public readonly Dictionary<string, List<Node>> _instantiatedObjects = [];
        public readonly Dictionary<string, Node> Specimens = [];
        public DelegateAssetLoaded? OnAssetLoaded;
        public DelegateAssetUnloaded? OnAssetUnloaded;
    }
}
