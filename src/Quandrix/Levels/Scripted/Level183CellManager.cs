/*
 * Walks Boy through the stages 0 to 6 of Positions, even ones being resting places and odd ones
 * doors. A valid swipe aims him at the door of the current leg, OnFrame moves him a step each
 * frame, and Arrive decides what follows once he is there. An open door lets him run on to the
 * next resting place, a closed one sends him back at a third of the speed, and stage 6 wins the
 * level.
 */
namespace Quandrix.Levels;

/// <summary>Swipe the duckling up, right and down the path, once the animals have left its three gateways.</summary>
public sealed class Level183CellManager : BaseCellManager
{
    // Each leg of the path is two stages, a resting place and then a door, and has one direction.
    private const string LegDirections = "NES";
    private const int Goal = 6;
    private const float ArrivalDistance = 5;
    private const string StartJumping = "StartJumpingAround";
    private const string StopJumping = "StopJumpingAround";

    public Vector2[] Positions = [];
    public Node Boy = null!;
    public float Speed;
    public Node SwipeListenerObject = null!;
    public Node[] Doors = [];
    public Animator? BoyAnimator;
    public int currentStage;
    public int targetStage;
    public RunState currentRunState;
    public float previousTapThreshold;

    public enum RunState { None, Running, Returning, Finalized }

    private int Leg => currentStage / 2;

    private SwipeListener? Listener => SwipeListenerObject.Get<SwipeListener>();

    /// <summary>
    /// A swipe also counts while Boy is on his way back. currentStage is then still the door he
    /// left, so at stage 3 Leg is 1 and the target becomes 3 again: he turns round and tries the
    /// same door once more.
    /// </summary>
    public void OnFingerSwipe(char swipeDirection, int swipeIndex)
    {
        if (currentRunState is RunState.Running or RunState.Finalized) return;

        if (!isSwipeInputValid(swipeDirection))
        {
            Fail();
            return;
        }

        targetStage = (2 * Leg) + 1;
        currentRunState = RunState.Running;
        SetJumping(false);
    }

    /// <summary>
    /// At stage 6 Leg is 3, one past the last direction, so the goal check has to come first.
    /// </summary>
    public bool isSwipeInputValid(char swipeDirection) => currentStage < Goal && LegDirections[Leg] == swipeDirection;

    public bool isDoorOpen() => currentStage < Goal && Doors[Leg].Get<Level183DoorController>()!.IsOpen;

    public void MoveTowardsTarget(float step)
    {
        var way = Positions[targetStage] - Boy.Position;
        // Boy lands as soon as a step would leave less than 5 units. With 12 to go and a step of 4
        // he moves on to 8, and the next step would leave 4, so he snaps to the target. This also
        // keeps a zero distance away from Normalize.
        if (way.Length() - step >= ArrivalDistance)
        {
            Boy.Position += Vector2.Normalize(way) * step;
            return;
        }

        Boy.Position = Positions[targetStage];
        currentStage = targetStage;
        Arrive();
    }

    public void OnSuccess()
    {
        Node.BeginTransitions();
        Succeed();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (previousTapThreshold, Touches.TapThreshold) = (Touches.TapThreshold, 1);
        Listener?.Enabled = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Listener!.OnFingerSwipeEvent += OnFingerSwipe;
        BoyAnimator = Boy.Get<Animator>();
    }

    protected override void OnFrame()
    {
        if (currentRunState == RunState.Running) MoveTowardsTarget(Speed * Clock.Delta);
        else if (currentRunState == RunState.Returning) MoveTowardsTarget(Speed * Clock.Delta / 3);
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // The listener remembers our raised threshold, so it has to put its own back first.
        Listener?.Enabled = false;
        Touches.TapThreshold = previousTapThreshold;
    }

    private void Arrive()
    {
        if (currentStage == Goal)
        {
            currentRunState = RunState.Finalized;
            OnSuccess();
        }
        else if (currentStage % 2 == 0)
        {
            currentRunState = RunState.None;
            SetJumping(true);
        }
        else if (isDoorOpen())
        {
            // The state stays Running, so the next frame carries him on without another swipe.
            targetStage++;
        }
        else
        {
            targetStage--;
            currentRunState = RunState.Returning;
            SetJumping(true);
        }
    }

    private void SetJumping(bool jumping)
    {
        BoyAnimator?.ResetTrigger(jumping ? StopJumping : StartJumping);
        BoyAnimator?.SetTrigger(jumping ? StartJumping : StopJumping);
    }
}
