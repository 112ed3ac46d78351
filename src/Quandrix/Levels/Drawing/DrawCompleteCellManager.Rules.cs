/*
 * Moves a stroke through its states, one handler call a frame. The first handler judges where the
 * stroke begins, the second collects targets along the way, and the third waits for the finger to
 * lift and judges the end. They only set CurrentState, so the next handler takes over on a later
 * frame. The list of passed targets, the current target and the starting point belong to one
 * stroke and are set afresh when it begins.
 */
using Mode = Quandrix.Levels.DRAW_COMPLETE_MODE;
using State = Quandrix.Levels.DRAW_COMPLETE_STATE;

namespace Quandrix.Levels;

// What each mode asks of a stroke as it begins, while it is drawn and when it ends.
public partial class DrawCompleteCellManager
{
    /// <summary>
    /// Equals what Array.FindIndex returns when nothing matches; CollectTarget relies on that.
    /// </summary>
    private const int NoTarget = -1;

    /// <summary>
    /// Kept in the order of passing: the first entry gives the direction, the last one the place
    /// reached.
    /// </summary>
    private readonly List<int> CompletedTargetIndexList = [];
    /// <summary>
    /// The target under the finger, or NoTarget between targets. It keeps a target from being
    /// tested again while the finger is still on it.
    /// </summary>
    private int CurrentTargetIndex = NoTarget;
    private Vector2 StartingPoint;

    protected bool IsDrawing => DrawLineControllerComponent.IsInputOn;

    protected bool IsLoop => DrawLineControllerComponent.IsLineFormsCircle(CircleMaxAcceptableDistanceOfStartAndFinish);

    /// <summary>
    /// These modes need at least one limit circle: with none, CheckForLimits is false and every
    /// stroke fails.
    /// </summary>
    private bool HasLimits => DrawCompleteMode is Mode.Circular or Mode.CircularStartToFinish;

    /// <summary>Inside a limit circle and outside every forbidden one.</summary>
    public bool CheckForLimits(bool aCheckLastPositionIfThereIsNoInput = false) =>
        LimitCircles.Any(circle => IsOn(circle, aCheckLastPositionIfThereIsNoInput)) && !ForbiddenCircles.Any(circle => IsOn(circle, aCheckLastPositionIfThereIsNoInput));

    /// <summary>Whether that target may be the next one passed.</summary>
    public bool CheckFoundTargetIndex(int aTargetIndex)
    {
        if (CompletedTargetIndexList.Contains(aTargetIndex)) return false;
        if (DrawCompleteMode != Mode.StartToFinish) return HasLimits;
        // The row may be drawn from either end.
        if (CompletedTargetIndexList is []) return aTargetIndex == 0 || aTargetIndex == TargetCircles.Length - 1;

        // With four targets begun at index 3, the step is -1: after 3 and 2 only 1 is accepted,
        // and 0 would fail the stroke.
        return aTargetIndex == CompletedTargetIndexList[^1] + (CompletedTargetIndexList[0] == 0 ? 1 : -1);
    }

    protected virtual void UpdateCycleNoneState()
    {
        if (!IsDrawing) return;

        StartingPoint = DrawLineControllerComponent.FingerScreenPosition;
        CompletedTargetIndexList.Clear();
        CurrentTargetIndex = NoTarget;
        var isRightStart = DrawCompleteMode switch
        {
            Mode.StartToFinish => TargetCircles is not [] && (IsOn(TargetCircles[0]) || IsOn(TargetCircles[^1])),
            Mode.CircularAndInLineWithTarget => true,
            _ => HasLimits && CheckForLimits(),
        };
        CurrentState = isRightStart ? State.InputStarted : State.InputFailed;
    }

    protected virtual void UpdateCycleInputStartedState()
    {
        // This mode collects nothing on the way; the whole loop is judged when the finger lifts.
        if (DrawCompleteMode == Mode.CircularAndInLineWithTarget) CurrentState = State.TargetsCollected;
        else if (!IsDrawing || (HasLimits && !CheckForLimits())) CurrentState = State.InputFailed;
        else if (CurrentTargetIndex == NoTarget) CollectTarget();
        else if (!IsOn(TargetCircles[CurrentTargetIndex])) CurrentTargetIndex = NoTarget;
    }

    protected virtual void UpdateCycleTargetsCollectedState()
    {
        if (!IsDrawing) CurrentState = IsRightEnd() ? State.InputSuccess : State.InputFailed;
        else if (HasLimits && !CheckForLimits()) CurrentState = State.InputFailed;
        else if (DrawCompleteMode == Mode.StartToFinish && !IsOn(TargetCircles[CurrentTargetIndex])) CurrentState = State.InputFailed;
    }

    private static float RadiusOf(Node circle) => circle.Size.Y / 2;

    private bool IsOn(Node circle, bool orWasLast = false) => DrawLineControllerComponent.IsInsideTarget(circle.WorldPosition, RadiusOf(circle), orWasLast);

    private void CollectTarget()
    {
        // Where circles overlap, the one with the lower index is found.
        var found = Array.FindIndex(TargetCircles, circle => IsOn(circle));
        if (found == NoTarget) return;
        if (!CheckFoundTargetIndex(found))
        {
            CurrentState = State.InputFailed;
            return;
        }

        CompletedTargetIndexList.Add(CurrentTargetIndex = found);
        if (CompletedTargetIndexList.Count == TargetCircles.Length) CurrentState = State.TargetsCollected;
    }

    /// <summary>
    /// A circular stroke must end near its own starting point, with the first target lending only
    /// its radius. The modes that fall to the default have met their conditions before the lift.
    /// </summary>
    private bool IsRightEnd() => DrawCompleteMode switch
    {
        Mode.Circular => DrawLineControllerComponent.IsInsideTarget(StartingPoint, RadiusOf(TargetCircles[0]), aGetLastKnownIfNull: true),
        Mode.CircularAndInLineWithTarget => IsLoop && (TargetDirection == 'U' || IsInLineWith(TargetCircles[0])),
        _ => true,
    };

    private bool IsInLineWith(Node target)
    {
        var toTarget = target.Position - DrawLineControllerComponent.GetCenterOfPoints();
        var (ahead, aside) = TargetDirection switch
        {
            'N' => (toTarget.Y, toTarget.X),
            'S' => (-toTarget.Y, toTarget.X),
            'E' => (toTarget.X, toTarget.Y),
            'W' => (-toTarget.X, toTarget.Y),
            _ => (0, 0),
        };
        // The target must lie on the chosen side and less than its radius off the axis. For N,
        // with the loop's centre at (0, 0) and a target 100 high at (20, 300), ahead is 300 and
        // aside is 20, below 50, so it passes; at (60, 300) it does not. An unknown letter gives 0
        // ahead and fails.
        return ahead > 0 && MathF.Abs(aside) < RadiusOf(target);
    }
}
