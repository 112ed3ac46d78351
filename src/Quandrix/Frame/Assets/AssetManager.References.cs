/*
 * Lets callers pass a template reference wherever the cache expects a key, by handing the
 * reference's key to the overload that takes a string. Plain queries pass the key on unchecked,
 * whereas operations that load, instantiate, unload or destroy go through CheckRuntimeKey first.
 * All state stays with the string overloads, so both forms see the same loads and instances and
 * can be mixed freely.
 */
namespace Quandrix.Dunmorrow.AssetManagement;

// The same operations for a content reference in place of its key.
public static partial class AssetManager
{
    /// <summary>The reference's key; a reference to nothing in the catalogue is refused.</summary>
    public static string CheckRuntimeKey(Template reference) => Catalogue.Has(reference.Key) ? reference.Key : throw InvalidKey(reference.Key);

    /// <summary>
    /// Queries do not consult the catalogue: a key it lacks is simply not loaded, not loading and
    /// without instances.
    /// </summary>
    public static bool IsLoaded(Template reference) => IsLoaded(reference.Key);

    public static bool IsLoading(Template reference) => IsLoading(reference.Key);

    public static bool IsInstantiated(Template reference) => IsInstantiated(reference.Key);

    public static int InstantiatedCount(Template reference) => InstantiatedCount(reference.Key);

    /// <summary>
    /// The check comes first, so a reference missing from the catalogue throws, while a known one
    /// that is not loaded only logs a warning.
    /// </summary>
    public static void Unload(Template reference) => Unload(CheckRuntimeKey(reference));

    public static void DestroyAllInstances(Template reference) => DestroyAllInstances(CheckRuntimeKey(reference));

    public static bool TryGetOrLoadObjectAsync<T>(Template reference, out Loading<T> handle) where T : class => TryGetOrLoadObjectAsync(CheckRuntimeKey(reference), out handle);

    /// <summary>
    /// False means not loaded or of another type; an unknown reference throws instead of returning
    /// false.
    /// </summary>
    public static bool TryGetObjectSync<T>(Template reference, out T? result) where T : class => TryGetObjectSync(CheckRuntimeKey(reference), out result);

    public static bool TryGetOrLoadComponentAsync<T>(Template reference, out Loading<T> handle) where T : Component => TryGetOrLoadComponentAsync(CheckRuntimeKey(reference), out handle);

    public static bool TryGetComponentSync<T>(Template reference, out T? result) where T : Component => TryGetComponentSync(CheckRuntimeKey(reference), out result);

    public static bool TryInstantiateOrLoadAsync<T>(Template reference, Vector2 position, float rotation, Node? parent, out Loading<T> handle) where T : class =>
        TryInstantiateOrLoadAsync(CheckRuntimeKey(reference), position, rotation, parent, out handle);

    public static bool TryInstantiateMultiOrLoadAsync<T>(Template reference, int count, Vector2 position, float rotation, Node? parent, out Loading<List<T>> handle) where T : class =>
        TryInstantiateMultiOrLoadAsync(CheckRuntimeKey(reference), count, position, rotation, parent, out handle);

    public static bool TryInstantiateSync<T>(Template reference, Vector2 position, float rotation, Node? parent, out T? result) where T : class =>
        TryInstantiateSync(CheckRuntimeKey(reference), position, rotation, parent, out result);

    /// <summary>
    /// The exception for an unknown reference comes before the result is assigned, so callers get
    /// no list in that case.
    /// </summary>
    public static bool TryInstantiateMultiSync<T>(Template reference, int count, Vector2 position, float rotation, Node? parent, out List<T> result) where T : class =>
        TryInstantiateMultiSync(CheckRuntimeKey(reference), count, position, rotation, parent, out result);
}
