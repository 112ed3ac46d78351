namespace Quandrix.Dunmorrow.AssetManagement.Pooling;

/// <summary>The base of a script that wants to know when its node leaves the pool and comes back.</summary>
public class PoolBehaviour : Component
{
    private IPoolObject? _poolObject;

    public void SetPoolObject(IPoolObject? poolObject)
    {
        _poolObject?.AwakeFromPoolEvent -= OnAwakeFromPool;
        _poolObject?.ReturnToPoolEvent -= OnReturnToPool;
        _poolObject = poolObject;
        _poolObject?.AwakeFromPoolEvent += OnAwakeFromPool;
        _poolObject?.ReturnToPoolEvent += OnReturnToPool;
    }

    protected virtual void OnAwakeFromPool() { }

    protected virtual void OnReturnToPool() { }
}
