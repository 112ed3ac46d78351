/*
 * Steps through its states in OnFrame: a second's wait, then a watch for a roll to the left or
 * right, then a gush, and success a second later. After that it stays in Finalized and gushes on.
 * All the waits share one timer.
 */
namespace Quandrix.Levels;

/// <summary>Tip the swimmer to either side and the sea runs out of his ear, a gush every second.</summary>
public sealed class Level63CellManager : TiltCellManager
{
    public Node TransitionContainer = null!;

    private const float StateSeconds = 1;

    private TransitionGroup? transitions;
    private float timer;
    private Level63GameState currentGameState;

    public enum Level63GameState { None, Starting, ReadRotation, Success, Finalized }

    protected override void OnStart()
    {
        base.OnStart();
        transitions = TransitionContainer.Get<TransitionGroup>();
    }

    protected override void OnFrame()
    {
        switch (currentGameState)
        {
            case Level63GameState.None:
                timer = StateSeconds;
                currentGameState = Level63GameState.Starting;
                break;
            // CountDown takes time off the timer when it is called, and a guard runs only in its
            // own state, so the timer drops once a frame at most.
            case Level63GameState.Starting when CountDown():
                currentGameState = Level63GameState.ReadRotation;
                break;
            case Level63GameState.ReadRotation when GyroUtility.IsRolledLeft() || GyroUtility.IsRolledRight():
                currentGameState = Level63GameState.Success;
                Gush();
                break;
            case Level63GameState.Success when CountDown():
                currentGameState = Level63GameState.Finalized;
                Succeed();
                break;
            // The timer is still below zero from the Success state, so the first of these gushes
            // comes on the very next frame.
            case Level63GameState.Finalized when CountDown():
                Gush();
                break;
        }
    }

    private bool CountDown()
    {
        timer -= Clock.Delta;
        return timer < 0;
    }

    private void Gush()
    {
        timer = StateSeconds;
        transitions?.Begin();
    }
}
