using State = Quandrix.Levels.DRAW_COMPLETE_STATE;

namespace Quandrix.Levels;

/// <summary>The player draws one stroke, and circles laid over the scene judge it. A circle's radius is half its node's height.</summary>
public partial class DrawCompleteCellManager : BaseCellManager
{
    protected const float VerdictSeconds = 0.6f;

    public AudioSource? firstSfxSource;

    /// <summary>The stroke has to stay inside one or another of these.</summary>
    public Node[] LimitCircles = [];

    public Node[] ForbiddenCircles = [];
    public Node[] TargetCircles = [];
    public DRAW_COMPLETE_MODE DrawCompleteMode;

    /// <summary>The side of the loop on which the first target has to lie: N, E, S, W, or U for any.</summary>
    public char TargetDirection = 'U';

    public float CircleMaxAcceptableDistanceOfStartAndFinish = 180;

    /// <summary>A wrong stroke fails without waiting for the finger to lift.</summary>
    public bool GiveFailImmediately;

    /// <summary>The first is begun after every stroke, the others only after a right one. Unless content lists them, those of this node.</summary>
    public TransitionGroup[] MethodTransitions = [];

    private float UpdateTimer;

    public State CurrentState { get; private set; }

    protected DrawLineController DrawLineControllerComponent { get; private set; } = null!;

    public void PopupActiveActions(bool isPopupActive)
    {
        // A right stroke has begun its pay-off, and a popup must not take the win away.
        if (CurrentState is State.SuccessFinal or State.Final) return;

        DrawLineControllerComponent.SetEnabled(!isPopupActive);
        CurrentState = isPopupActive ? State.Interrupted : State.None;
    }

    protected virtual void UpdateCycleInputSuccessState()
    {
        (CurrentState, UpdateTimer) = (State.SuccessFinal, VerdictSeconds);
        foreach (var transition in MethodTransitions) transition.Begin();
    }

    protected virtual void UpdateCycleInputFailedState()
    {
        if (!GiveFailImmediately && IsDrawing) return;

        (CurrentState, UpdateTimer) = (State.FailureFinal, VerdictSeconds);
        MethodTransitions.FirstOrDefault()?.Begin();
    }

    protected override void OnCreate()
    {
        DrawLineControllerComponent = Node.Get<DrawLineController>() ?? throw new InvalidOperationException($"{Node.Path} has no {nameof(DrawLineController)}.");
        if (MethodTransitions is []) MethodTransitions = [.. Node.Components.OfType<TransitionGroup>()];
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Settings.PopupActiveEvent += PopupActiveActions;
    }

    protected override void OnStart()
    {
        base.OnStart();
        firstSfxSource?.Play();
    }

    protected override void OnFrame()
    {
        switch (CurrentState)
        {
            case State.None:
                UpdateCycleNoneState();
                break;
            case State.InputStarted:
                UpdateCycleInputStartedState();
                break;
            case State.TargetsCollected:
                UpdateCycleTargetsCollectedState();
                break;
            case State.InputSuccess:
                UpdateCycleInputSuccessState();
                break;
            case State.InputFailed:
                UpdateCycleInputFailedState();
                break;
            case State.SuccessFinal or State.FailureFinal:
                UpdateTimer -= Clock.Delta;
                if (UpdateTimer <= 0) ReportVerdict();
                break;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Settings.PopupActiveEvent -= PopupActiveActions;
    }

    private void ReportVerdict()
    {
        var isRight = CurrentState == State.SuccessFinal;
        CurrentState = isRight ? State.Final : State.None;
        DrawLineControllerComponent.SetEnabled(!isRight);
        if (isRight) NextStep();
        else Fail();
    }
}
