/*
 * Tells the game when to save. Inject adds a persistent component that listens to
 * PauseStateManager.Paused from its creation to its destruction, and it raises the shared Save
 * event on changes of that value and on quitting.
 */
using Quandrix.WexhollowGames.Kestrune.Runtime;
using Quandrix.WexhollowGames.Kestrune.Utilities;

namespace Quandrix.WexhollowGames.Kestrune.Managers;

/// <summary>Raises <see cref="Save"/> when the pause state changes and on quitting.</summary>
public sealed class GlobalEventsManager : SingletonBehaviour<GlobalEventsManager>
{
    private static readonly PerRun<GameEvent> save = new(() => new());

    public static GameEvent Save => save.Value;

    public static void Inject() => new Node("Global Events Manager") { Persistent = true }.Add<GlobalEventsManager>();

    protected override void OnCreate() => PauseStateManager.Paused.Subscribe(OnPausedStateChanged);

    protected override void OnQuit()
    {
        Save.Raise();
        base.OnQuit();
    }

    protected override void OnDestroy()
    {
        PauseStateManager.Paused.Unsubscribe(OnPausedStateChanged);
        base.OnDestroy();
    }

    private void OnPausedStateChanged(bool init, bool value)
    {
        // Subscribing calls back at once with the current value, which is no change. Later calls
        // raise Save both on pausing and on resuming.
        if (!init) Save.Raise();
    }
}
