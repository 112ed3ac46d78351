namespace Quandrix.Dunmorrow.AssetManagement.Pooling;

public delegate void DelegateAwakeFromPool();

public delegate void DelegateReturnToPool();

/// <summary>Something that sleeps in a pool between its uses.</summary>
public interface IPoolObject
{
    event DelegateAwakeFromPool? AwakeFromPoolEvent;
    event DelegateReturnToPool? ReturnToPoolEvent;

    bool inPool { get; }
    IPool? myPool { get; set; }

    void AwakeFromPool();
    void ReturnToPool();
}
