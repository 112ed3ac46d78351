/*
 * Gives each derived type one lazily made instance of its own. The Instance getter creates it,
 * runs Init and hands it to GlobalObjectManager, whose Release later empties the slot so that the
 * next read makes a new one.
 */
namespace Quandrix.Quillmoor.Tandemfly;

public interface IGlobalObject
{
    void Active();

    void Release();
}

/// <summary>A plain object that is made on first use and kept until <see cref="GlobalObjectManager.Release"/>.</summary>
public abstract class GlobalObject<T> : IGlobalObject where T : GlobalObject<T>, new()
{
    private static readonly PerRun<T?> instance = new();

    public static T Instance
    {
        get
        {
            if (instance.Value is { } known) return known;

            // Stored before Init runs, so an Init that reads Instance gets this object and does
            // not create another.
            var created = instance.Value = new T();
            created.Init();
            GlobalObjectManager.Retain(created);
            return created;
        }
    }

    public virtual void Init() { }

    public virtual void Active() { }

    /// <summary>
    /// An override must call this base method, or Instance keeps returning the released object.
    /// </summary>
    public virtual void Release() => instance.Value = null;
}
