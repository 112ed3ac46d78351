/*
 * Runs a service's set-up once Initialize is called and tells those who wait how it ended. The
 * subclass does the work and reports through the delegate it is given, which is SetState;
 * callbacks queue in _initStateEvent until then.
 */
using Quandrix.Utilities;

namespace Quandrix.WexhollowGames.Kestrune.Utilities;

public enum InitializationResult { Initialized, FailedToInitialize }

/// <summary>A service whose set-up takes time and can fail.</summary>
public abstract class AsyncSingletonBehaviour<T> : SingletonBehaviour<T> where T : AsyncSingletonBehaviour<T>, new()
{
    /// <summary>
    /// True once set-up has ended, even in failure. Being static in a generic class, it is separate
    /// for each T.
    /// </summary>
    private static readonly PerRun<bool> _ready = new();
    private readonly Subject<InitializationResult> _initResult = new(InitializationResult.FailedToInitialize);
    private Action<InitializationResult>? _initStateEvent;

    public static bool IsReady => _ready.Value;

    public Subject<InitializationResult> State => _initResult;

    public void Initialize() => Initialize(SetState);

    public virtual void WhenReady(Action<InitializationResult> callback)
    {
        if (IsReady) callback(State);
        else _initStateEvent += callback;
    }

    public void WhenInitialized(Action callback) => When(InitializationResult.Initialized, callback);

    public void WhenFailedToInitialize(Action callback) => When(InitializationResult.FailedToInitialize, callback);

    protected abstract void Initialize(Action<InitializationResult> setResult);

    private void When(InitializationResult wanted, Action callback) => WhenReady(result =>
    {
        if (result == wanted) callback();
    });

    private void SetState(InitializationResult result)
    {
        var waiting = _initStateEvent;
        // Cleared before the call, so each callback runs once; one that calls WhenReady again is
        // answered at once.
        _initStateEvent = null;
        _ready.Value = true;
        State.Value = result;
        waiting?.Invoke(State);
    }
}
