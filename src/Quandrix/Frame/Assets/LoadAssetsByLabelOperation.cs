/*
 * Gathers the handles of every key under a label, reusing those already in the maps and starting
 * the rest, then completes one handle with the whole list.
 */
namespace Quandrix.Dunmorrow.AssetManagement;

/// <summary>Loads all content of a label into a cache's maps.</summary>
public sealed class LoadAssetsByLabelOperation(string label, Dictionary<string, Loading>? loaded, Dictionary<string, Loading>? loading, DelegateAssetLoaded? loadedCallback)
{
    private readonly string _label = label;
    private readonly DelegateAssetLoaded? _loadedCallback = loadedCallback;
    /// <summary>
    /// Without maps from the caller the operation uses its own, and then nothing outside learns of
    /// its loads through them.
    /// </summary>
    private readonly Dictionary<string, Loading> _loadedDictionary = loaded ?? [];
    private readonly Dictionary<string, Loading> _loadingDictionary = loading ?? [];

    public Loading<List<Loading>> Start()
    {
        var operation = new Loading<List<Loading>>();
        Scheduler.Run(LoadAll(operation));
        return operation;
    }

    private IEnumerator<Wait> LoadAll(Loading operation)
    {
        // ToList runs the lookup now and once per key, so all missing loads start together before
        // the wait begins.
        var handles = Catalogue.KeysOf(_label).Select(key => _loadedDictionary.GetValueOrDefault(key) ?? _loadingDictionary.GetValueOrDefault(key) ?? Load(key)).ToList();
        yield return Wait.Until(() => handles.TrueForAll(handle => handle.IsDone));
        // Completes when every load is over, failed ones included, so callers check each handle's
        // Error. A label without keys gives an empty list.
        operation.Complete(() => handles);
    }

    private Loading Load(string key)
    {
        var handle = Catalogue.LoadAsync(key);
        AssetManager.Track(key, handle, _loadedDictionary, _loadingDictionary, _loadedCallback);
        return handle;
    }
}
