/*
 * Keeps one context per name, holding its listeners and whether its time has run out.
 * CreateContext starts the clock, and listening to an unknown name starts one with the default ten
 * seconds.
 */
using Quandrix.WexhollowGames.Kestrune.Utilities;

namespace Quandrix.WexhollowGames.Kestrune.Managers;

/// <summary>Named deadlines in real time that any number of callers can wait on.</summary>
public sealed class TimeoutManager : SingletonBehaviour<TimeoutManager>
{
    public const float DefaultTimeout = 10;
    public const string InitializationContext = "InitializationContext";

    private readonly Dictionary<string, TimeoutContext> contexts = [];
    /// <summary>
    /// Keyed by callback alone, so one callback can wait on one context at a time and needs
    /// StopListeningForTimeout before it is registered again, even after it has run.
    /// </summary>
    private readonly Dictionary<Action, Action> timeoutCallbacks = [];

    public void CreateContext(string context, float timeoutIn)
    {
        contexts.TryAdd(context, new());
        contexts[context].timedOut = false;
        Scheduler.AfterReal(timeoutIn, contexts[context].Raise, Node);
    }

    public void StartListeningForTimeout(string context, Action callback)
    {
        // First, so that a callback refused as a duplicate leaves no handler that cannot be removed.
        timeoutCallbacks.Add(callback, Handler);
        if (!contexts.ContainsKey(context)) CreateContext(context, DefaultTimeout);

        // A listener that comes after the deadline is called at once, as the event has already
        // passed.
        if (contexts[context].timedOut) callback();
        else contexts[context].Timeout += Handler;

        void Handler()
        {
            // Removed before the call, so one registration runs the callback at most once.
            contexts[context].Timeout -= Handler;
            callback();
        }
    }

    public void StopListeningForTimeout(string context, Action callback)
    {
        if (timeoutCallbacks.Remove(callback, out var handler) && contexts.TryGetValue(context, out var known)) known.Timeout -= handler;
    }

    private sealed class TimeoutContext
    {
        public bool timedOut;

        public event Action? Timeout;

        public void Raise()
        {
            // Set first, so a callback that starts listening to this context is answered
            // immediately.
            timedOut = true;
            Timeout?.Invoke();
        }
    }
}
