namespace Quandrix.WexhollowGames.Kestrune.Utilities;

/// <summary>A service that is found or made on first use. That first answer stands for the run, even when it was none.</summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>, new()
{
    private static readonly PerRun<T?> _lazyInstance = new(GetInstance);
    private static readonly PerRun<bool> _shuttingDown = new();

    public static T? Instance => _lazyInstance.Value;

    protected override void OnQuit() => _shuttingDown.Value = true;

    protected override void OnDestroy() => _shuttingDown.Value = true;

    private static T? GetInstance()
    {
        if (!_shuttingDown.Value) return Scene.Find<T>() ?? CreateInstance();

        Log.Warning($"{typeof(T).Name} has already destroyed, returning null.");
        return null;
    }

    private static T CreateInstance() => new Node($"[{typeof(T).Name}]") { Persistent = true }.Add<T>();
}
