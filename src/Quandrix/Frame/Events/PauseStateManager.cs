/*
 * OnFocus and OnPause each record their own flag, then TestPause combines them into the shared
 * Paused value. Subscribers hear only real changes, because Subject ignores an equal value.
 */
using Quandrix.Utilities;
using Quandrix.WexhollowGames.Kestrune.Utilities;

namespace Quandrix.WexhollowGames.Kestrune.Managers;

/// <summary>Folds pausing and loss of focus into one value, which stays on for as long as something outside holds the game paused.</summary>
public sealed class PauseStateManager : SingletonBehaviour<PauseStateManager>
{
    private static readonly PerRun<Subject<bool>> pausedState = new(() => new(false));
    private bool paused;
    private bool lostFocus;
    /// <summary>
    /// Until another getter is set, a pause that has begun stays on.
    /// </summary>
    private Func<bool> externalPauseStateGetter = () => true;

    public static Subject<bool> Paused => pausedState.Value;

    public static void Inject() => new Node(nameof(PauseStateManager)) { Persistent = true }.Add<PauseStateManager>();

    public void SetExternalPauseStateGetter(Func<bool> externalPauseStateGetter) =>
        this.externalPauseStateGetter = externalPauseStateGetter
            ?? throw new ArgumentNullException(nameof(externalPauseStateGetter), "You cannot set a null external pause state getter");

    protected override void OnFocus(bool hasFocus)
    {
        lostFocus = !hasFocus;
        TestPause();
    }

    protected override void OnPause(bool pauseStatus)
    {
        paused = pauseStatus;
        TestPause();
    }

    /// <summary>
    /// The getter is asked only when both flags are off and the game is already paused, so it can
    /// prolong a pause but not start one. Its answer counts at the next focus or pause callback.
    /// </summary>
    private void TestPause() => Paused.Value = paused || lostFocus || (Paused && externalPauseStateGetter());
}
