/*
 * Contracts through which a returning object reports to its pool.
 */
namespace Quandrix.Dunmorrow.AssetManagement.Pooling;

public interface IPool
{
    void PoolObjectReturned(PoolObject poolObject);
}

public interface IPool<in T>
{
    void PoolObjectReturned(T poolObject);
}
