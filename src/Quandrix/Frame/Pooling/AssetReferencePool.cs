/*
 * Keeps one pool per content key in a register that lasts for the run. The constructor enters the
 * pool and Dispose removes it, so a pool can be found before its template has loaded; ask isReady
 * before taking from it. Derived pools supply the loading and the instances.
 */
namespace Quandrix.Dunmorrow.AssetManagement.Pooling;

/// <summary>What all pools share, and the register that keeps them to one for each content key.</summary>
public abstract class AssetReferencePool : IPool, IDisposable
{
    public const int MinimumCapacityDefault = 5;

    private static readonly PerRun<Dictionary<string, AssetReferencePool>> pools = new(() => []);

    protected AssetReferencePool(Template reference, int capacity, Node? parent)
    {
        (assetReference, initialCapacity, objectsParent) = (reference, capacity, parent);
        // Add throws if the key already has a pool, so look it up with TryGetPool before
        // constructing one.
        pools.Value.Add(AssetManager.CheckRuntimeKey(reference), this);
    }

    public static IReadOnlyDictionary<string, AssetReferencePool> AllPools => pools.Value;

    public Template assetReference { get; }
    public int initialCapacity { get; }
    public Node? objectsParent { get; }

    /// <summary>The pool grows when no more than this many objects are left in it.</summary>
    public int minimumCapacity { get; set; } = MinimumCapacityDefault;

    public abstract Component? loadedObject { get; }

    /// <summary>All its objects, asleep or in use.</summary>
    public abstract IReadOnlyList<Component> collection { get; }

    public bool isReady => loadedObject is not null && !_disposed;

    protected bool _disposed { get; private set; }

    public static bool TryGetPool(string key, out AssetReferencePool? pool) => AllPools.TryGetValue(key, out pool);

    public static bool TryGetPool(Template reference, out AssetReferencePool? pool) => TryGetPool(reference.Key, out pool);

    public static void LogAllPools()
    {
        foreach (var (key, pool) in AllPools) Log.Info($"{nameof(AssetReferencePool)}: Key {key} | Value {pool} - {pool.collection.Count} instantiated objects.");
    }

    public abstract void AddToPool(int count);

    public virtual void PoolObjectReturned(PoolObject poolObject)
    {
        // Without a living parent the returned node stays where it is in the tree.
        if (objectsParent.Exists()) poolObject.Node.SetParent(objectsParent);
    }

    public void Dispose()
    {
        // Dispose may come from the owner and from an asset unload. A second pass would remove
        // whatever newer pool had since been registered under the same key.
        if (!_disposed) Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        pools.Value.Remove(assetReference.Key);
        _disposed = true;
    }
}
