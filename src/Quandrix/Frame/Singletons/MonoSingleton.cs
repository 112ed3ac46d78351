namespace Quandrix.Frame;

/// <summary>A manager of which there is one: the scene's own, or else one made on first use that survives scene changes.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    private static readonly PerRun<T?> s_Instance = new();

    public static T Instance => s_Instance.Value ?? Scene.Find<T>()?.Adopt() ?? Create();

    public static bool IsCreated => s_Instance.Value is not null;

    protected override void OnDestroy()
    {
        var known = s_Instance.Value;
        s_Instance.Value = null;
        known?.Destroy();
    }

    // Known before it is added, so that its creation hook may already ask for the instance.
    private static T Create() => new Node(typeof(T).Name) { Persistent = true }.Add(new T().Adopt());

    private T Adopt() => s_Instance.Value = (T)this;
}
