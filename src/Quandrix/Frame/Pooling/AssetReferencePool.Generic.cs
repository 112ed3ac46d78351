/*
 * Loads a template, fills itself with sleeping instances and hands them out by TryTake or
 * TakeSync. The constructor starts the load; OnLoaded then makes the first instances and raises
 * OnPoolReady. Each instance gets a PoolObject, whose inPool flag tells whether it is free, so
 * taking and returning do not change the list. The pool ends when it is disposed or its asset is
 * unloaded.
 */
namespace Quandrix.Dunmorrow.AssetManagement.Pooling;

/// <summary>Sleeping instances of one template, handed out by their <typeparamref name="T"/>.</summary>
public sealed class AssetReferencePool<T> : AssetReferencePool where T : Component
{
    private const int DefaultCapacity = 10;

    private readonly List<(T Object, PoolObject Pooled)> _list = [];
    private readonly Loading<T> _loadHandle;
    private readonly Action<T>? _objectInstantiatedAction;
    private T? _loadedObject;

    private AssetReferencePool(Template reference, int capacity, Node? parent, Action<T>? instantiated)
        : base(reference, capacity, parent)
    {
        _objectInstantiatedAction = instantiated;
        AssetManager.OnAssetUnloaded += OnAssetUnloaded;
        AssetManager.TryGetOrLoadComponentAsync(reference, out _loadHandle);
        _loadHandle.Then(OnLoaded);
    }

    public event Action? OnPoolReady;
    public event Action<T>? OnObjectInstantiated;

    public override Component? loadedObject => _loadedObject;
    public override IReadOnlyList<Component> collection => _list.ConvertAll(pair => pair.Object);

    public static AssetReferencePool<T> GetOrCreate(Template reference, Action<T>? instantiated = null) => GetOrCreate(reference, DefaultCapacity, null, instantiated);

    /// <summary>
    /// An existing pool for the key is returned as it is: the capacity, parent and callback given
    /// here then have no effect, and its T must be the same or the cast throws.
    /// </summary>
    public static AssetReferencePool<T> GetOrCreate(Template reference, int initialCapacity, Node? objectsParent, Action<T>? instantiated = null) =>
        TryGetPool(reference, out var pool) ? (AssetReferencePool<T>)pool! : new(reference, initialCapacity, objectsParent, instantiated);

    public override void AddToPool(int count) => _loadHandle.WhenDone(() =>
    {
        // Checked inside the callback because the pool may have been disposed while the template
        // was loading.
        if (!isReady) return;

        AssetManager.TryInstantiateMultiSync<T>(assetReference, count, objectsParent?.WorldPosition ?? Vector2.Zero, 0, objectsParent, out var made);
        made.ForEach(Adopt);
    });

    /// <summary>True when the object could be taken at once; otherwise the operation completes after the template's load.</summary>
    public bool TryTake(Vector2 position, float rotation, Node? parent, out Loading<T> operation)
    {
        // The lambda needs a local, since an out parameter cannot be captured.
        var taking = operation = new();
        _loadHandle.WhenDone(() => taking.Complete(() => TakeSync(position, rotation, parent)));
        return isReady;
    }

    public T? TakeSync(Vector2 position, float rotation, Node? parent = null)
    {
        if (!isReady) return Refuse("not ready.");

        // With 10 asleep and a minimum of 5, the sixth take finds 5 left, adds 5 and leaves 9
        // after taking one.
        if (_list.Count(pair => pair.Pooled.inPool) <= minimumCapacity) AddToPool(MinimumCapacityDefault);
        // Find answers a pair of nulls when nothing is asleep, which the next line tests.
        var (taken, pooled) = _list.Find(pair => pair.Pooled.inPool);
        if (taken is null) return Refuse("Empty. Consider setting a higher minimumCapacity");

        (taken.Node.WorldPosition, taken.Node.WorldAngle) = (position, rotation);
        if (parent is not null) taken.Node.SetParent(parent);
        // Woken last, so that listeners find the node already in its place.
        pooled.AwakeFromPool();
        return taken;
    }

    protected override void Dispose(bool disposing)
    {
        AssetManager.OnAssetUnloaded -= OnAssetUnloaded;
        _list.Clear();
        base.Dispose(disposing);
    }

    private T? Refuse(string reason)
    {
        Log.Error($"{GetType().Name} Error: {reason}");
        return null;
    }

    private void OnLoaded(T loaded)
    {
        if (_disposed) return;

        // Set before AddToPool, which does nothing until isReady sees a loaded object.
        _loadedObject = loaded;
        AddToPool(initialCapacity);
        OnPoolReady?.Invoke();
    }

    private void Adopt(T made)
    {
        // The pool is set before the first ReturnToPool, which reports to it and records which
        // parts the template had on.
        var pooled = made.Node.Add(new PoolObject { myPool = this });
        pooled.ReturnToPool();
        _list.Add((made, pooled));
        // Without this a destroyed instance would stay listed as asleep and could be handed out.
        made.Node.GetOrAdd<MonoTracker>().OnDestroyed += _ => _list.Remove((made, pooled));
        _objectInstantiatedAction?.Invoke(made);
        OnObjectInstantiated?.Invoke(made);
    }

    private void OnAssetUnloaded(string key)
    {
        if (key == assetReference.Key) Dispose();
    }
}
