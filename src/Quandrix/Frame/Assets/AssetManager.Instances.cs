/*
 * Makes scene nodes from cached templates and keeps a list of the living ones under each
 * template's key. The synchronous calls work only with a template that is loaded already, while
 * the others start or join a load and do their work when it ends. Every instance passes through
 * Instantiate, which lists it and attaches a tracker that takes it off the list on destruction.
 * Component lookups go to a hidden specimen instead, which is kept apart from the counts.
 */
namespace Quandrix.Dunmorrow.AssetManagement;

/// <summary>Loaded content lacks the component that was asked for.</summary>
public sealed class ConversionException(string message) : Exception(message);

// Instances of cached templates. Each operation gives the instance's node, or its component, as T.
public static partial class AssetManager
{
    public static int instantiatedAssetsCount => Cache._instantiatedObjects.Values.Sum(instances => instances.Count);

    public static bool IsInstantiated(string key) => InstantiatedCount(key) > 0;

    /// <summary>
    /// Gives zero both for a key that was never used and for one whose instances are all destroyed,
    /// since the emptied list may remain.
    /// </summary>
    public static int InstantiatedCount(string key) => Cache._instantiatedObjects.GetValueOrDefault(key)?.Count ?? 0;

    public static bool TryGetComponentSync<T>(string key, out T? result) where T : Component
    {
        result = TryGetObjectSync<Template>(key, out var template) ? Specimen<T>(template!) : null;
        return result is not null;
    }

    public static bool TryGetOrLoadComponentAsync<T>(string key, out Loading<T> handle) where T : Component => WithTemplate(key, Specimen<T>, out handle);

    public static bool TryInstantiateOrLoadAsync<T>(string key, Vector2 position, float rotation, Node? parent, out Loading<T> handle) where T : class =>
        WithTemplate(key, template => Instantiate<T>(template, position, rotation, parent), out handle);

    /// <summary>
    /// The nodes are made when the load ends, not when this is called; a count of 0 gives an empty
    /// list.
    /// </summary>
    public static bool TryInstantiateMultiOrLoadAsync<T>(string key, int count, Vector2 position, float rotation, Node? parent, out Loading<List<T>> handle) where T : class =>
        WithTemplate(key, template => Enumerable.Range(0, count).Select(_ => Instantiate<T>(template, position, rotation, parent)).ToList(), out handle);

    public static bool TryInstantiateSync<T>(string key, Vector2 position, float rotation, Node? parent, out T? result) where T : class
    {
        // A count of 1 guarantees that the list has a first element whenever the call returns
        // true.
        result = TryInstantiateMultiSync<T>(key, 1, position, rotation, parent, out var made) ? made[0] : null;
        return result is not null;
    }

    public static bool TryInstantiateMultiSync<T>(string key, int count, Vector2 position, float rotation, Node? parent, out List<T> result) where T : class
    {
        result = [];
        // False means that no template is loaded under the key. With one loaded, even a count of 0
        // returns true, with an empty list.
        if (!TryGetObjectSync<Template>(key, out var template)) return false;

        while (result.Count < count) result.Add(Instantiate<T>(template!, position, rotation, parent));
        return true;
    }

    public static void DestroyAllInstances(string key)
    {
        // Takes the list out of the map and walks a copy, because each destroyed node's tracker
        // removes that node from the same list.
        if (Cache._instantiatedObjects.Remove(key, out var instances) && instances.Count > 0) instances.ToArray().ForEach(Catalogue.Release);
        else Log.Warning($"AssetReference '{key}' has not been instantiated. 0 Instances destroyed.");
    }

    private static bool WithTemplate<T>(string key, Func<Template, T> use, out Loading<T> handle) where T : class
    {
        var loaded = TryGetOrLoadObjectAsync<Template>(key, out var load);
        // Each call chains its own handle to the shared load, so two requests for one key load
        // once but make separate instances.
        handle = Chain(load, template => use((Template)template));
        return loaded;
    }

    // A template has no components of its own, so one hidden copy, which is not counted as an instance, stands in for it until it is unloaded.
    private static T Specimen<T>(Template template) where T : class
    {
        // A specimen that has been destroyed in the meantime is replaced by a new one.
        if (Cache.Specimens.GetValueOrDefault(template.Key) is not { IsAlive: true } specimen)
        {
            // Being inactive keeps the copy out of sight, and being persistent lets it outlast the
            // scene it was made in.
            specimen = Cache.Specimens[template.Key] = template.Instantiate(null, node => (node.Active, node.Persistent) = (false, true));
        }

        return As<T>(specimen);
    }

    private static T Instantiate<T>(Template template, Vector2 position, float rotation, Node? parent) where T : class
    {
        var node = template.Instantiate(parent, made => (made.WorldPosition, made.WorldAngle) = (position, rotation));
        Cache._instantiatedObjects.TryAdd(template.Key, []);
        var instances = Cache._instantiatedObjects[template.Key];
        instances.Add(node);
        // The handler holds this very list, so a node that dies after its key was dropped from the
        // map cannot disturb a newer list under that key.
        node.Add(new MonoTracker { key = template.Key }).OnDestroyed += tracker => instances.Remove(tracker.Node);
        return As<T>(node);
    }

    /// <summary>
    /// T may be the node's own type or a component on it; the node itself is tried first.
    /// </summary>
    private static T As<T>(Node node) where T : class => node as T ?? node.Get<T>() ?? throw new ConversionException($"{node.Name} has no {typeof(T).Name}.");
}
