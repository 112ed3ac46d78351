/*
 * Drives the level as a state machine that OnFrame advances by pairing its own state with that of
 * the chosen RollerController. SelectRoller sends a roller to the first strip, OnFingerSwipe
 * starts the roll, and FinishStrip moves on to the next strip or to success. The roller's routines
 * never call back: they only change currentRollerState, which OnFrame polls. The properties of the
 * current strip are shared by all these steps, so ReadStrip must run whenever the index changes.
 */
using State = Quandrix.Levels.CanvasRollGameState;

namespace Quandrix.Levels;

/// <summary>
/// Failure and Success last only until the next OnFrame, which acts on them once and leaves for
/// None or Finalized.
/// </summary>
public enum CanvasRollGameState { None, WrongSelection, CorrectSelection, TakingPosition, WaitingSwipeInput, Rolling, Failure, Success, Finalized }

/// <summary>Pick the right roller, then swipe along each strip that covers the picture to roll it away.</summary>
public sealed class CanvasRollerSplatCellManager : BaseCellManager
{
    private const float SelectionSeconds = 0.5f;
    private const float LongestSwipeSeconds = 1;

    /// <summary>In rolling order. Each is rolled towards the origin of its fill.</summary>
    public Image[] segmentImages = [];

    public Image hiddenImage = null!;
    public Node[] rollerList = [];
    public int correctRollerId;

    /// <summary>The roller moves on to the next strip by itself, rather than after the next swipe.</summary>
    public bool takePositionAfterRoll = true;

    /// <summary>Seconds for a strip as long as the picture is high.</summary>
    public float rollDuration = 1;

    public float takePositionDuration = 0.5f;

    /// <summary>
    /// Maps a place on the screen to an index in rollerList: [2, 0, 1] means that the first place
    /// holds rollerList[2].
    /// </summary>
    private int[] randomizedRollerIds = [];
    private Node? selectedRoller;
    private float hiddenImageHeight;
    private int currentSegmentIndex;
    private SegmentProperties currentSegmentProperties;
    private TransitionGroup[] methodTransitions = [];
    private float previousTapThreshold;

    public State currentCanvasRollGameState { get; private set; }

    private RollerController? selectedRollPainterController => selectedRoller?.GetOrAdd<RollerController>();

    /// <summary>
    /// Valid only while a roller is selected, because the controller is looked up on
    /// selectedRoller.
    /// </summary>
    private RollerController Roller => selectedRollPainterController!;

    public static char GetSwipeDirection(Vector2 vector) => Swipes.Name(vector);

    public static void Shuffle<T>(T[] array)
    {
        for (var i = array.Length - 1; i > 0; i--)
        {
            // Dice.Range must leave out its upper bound: with four items the first call is
            // Range(0, 4), and an index of 4 would be past the end.
            var other = Dice.Range(0, i + 1);
            (array[i], array[other]) = (array[other], array[i]);
        }
    }

    /// <summary>Takes whichever roller the shuffle put at that place.</summary>
    public void SelectRoller(int rollerObjectIndex)
    {
        // One choice at a time: a wrong roller blocks further picks until it is back home and
        // OnFrame has returned the state to None.
        if (selectedRoller is not null || currentCanvasRollGameState != State.None) return;

        var id = randomizedRollerIds[rollerObjectIndex];
        selectedRoller = rollerList[id];
        currentCanvasRollGameState = id == correctRollerId ? State.CorrectSelection : State.WrongSelection;
        if (id == correctRollerId) Roller.TakePosition(currentSegmentProperties, SelectionSeconds);
        else Roller.FakeTakePosition(currentSegmentProperties, SelectionSeconds);
    }

    public void OnFingerSwipe(Finger finger)
    {
        var direction = GetSwipeDirection(finger.SwipeVector);
        // A 'U' is ignored without penalty, while any other letter that differs from the strip's
        // direction is a failure.
        if (currentCanvasRollGameState != State.WaitingSwipeInput || direction == 'U') return;

        if (direction != currentSegmentProperties.direction) Failure();
        else if (takePositionAfterRoll) Roll();
        else TakePosition();
    }

    /// <summary>
    /// Works out where a roll starts and ends from the strip's fill. A horizontal strip with origin
    /// 0, centred on (0, 0) and 200 by 100 in size, has the way (-200, 0), so it runs from (100, 0)
    /// to (-100, 0) with direction 'W' and angle 270.
    /// </summary>
    public SegmentProperties ExtractRoadProperties(int segmentIndex, float parentImageHeight)
    {
        var strip = segmentImages[segmentIndex];
        var (centre, size) = (strip.Node.Position, strip.Node.Size);
        return (strip.FillMethod, strip.FillOrigin) switch
        {
            (FillMethod.Horizontal, 0) => Along('W', new(-size.X, 0), 270),
            (FillMethod.Horizontal, 1) => Along('E', new(size.X, 0), 90),
            (_, 0) => Along('S', new(0, -size.Y), 0),
            (_, 1) => Along('N', new(0, size.Y), 180),
            _ => new() { segmentId = segmentIndex, segmentImage = strip, height = size.Y, width = size.X },
        };

        // The scale is the strip's length over the picture's height, even for horizontal strips,
        // so rolling time follows length: 200 against a height of 400 gives 0.5, half of
        // rollDuration.
        SegmentProperties Along(char direction, Vector2 way, float angle) =>
            new(segmentIndex, strip, size.Y, size.X, direction, centre - (way / 2), centre + (way / 2), angle, way.Length() / parentImageHeight);
    }

    public void RandomizeRollers()
    {
        // All places are read before any roller moves, or a later roller could be given a place
        // that had already been overwritten.
        var places = Array.ConvertAll(rollerList, roller => roller.Position);
        randomizedRollerIds = [.. Enumerable.Range(0, rollerList.Length)];
        Shuffle(randomizedRollerIds);
        foreach (var (place, id) in randomizedRollerIds.Index()) rollerList[id].Position = places[place];
    }

    /// <summary>
    /// The threshold is shared beyond this level, so the old value is kept here and put back in
    /// OnDisable.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        (previousTapThreshold, Touches.TapThreshold) = (Touches.TapThreshold, LongestSwipeSeconds);
    }

    /// <summary>
    /// The order matters: the height is needed to read the strip, and SelectRoller needs both the
    /// strip and the shuffled ids. A lone roller is selected without a tap.
    /// </summary>
    protected override void OnStart()
    {
        base.OnStart();
        hiddenImageHeight = hiddenImage.Node.Size.Y;
        methodTransitions = [.. Node.Components.OfType<TransitionGroup>()];
        ReadStrip();
        RandomizeRollers();
        if (rollerList.Length == 1) SelectRoller(0);
    }

    protected override void OnFrame()
    {
        switch (currentCanvasRollGameState, selectedRollPainterController?.currentRollerState)
        {
            case (State.WrongSelection, RollerState.InPosition):
                // The roller is home again. It must return to None, the one state from which
                // FakeTakePosition starts, or a second pick of it would do nothing.
                Roller.currentRollerState = RollerState.None;
                selectedRoller = null;
                currentCanvasRollGameState = State.Failure;
                break;
            // Must stand before the next case, which also matches TakingPosition and would ask for
            // a second swipe. On the first strip the roller is already in place, so its
            // TakePosition call is ignored and this case starts the roll on the next frame.
            case (State.TakingPosition, RollerState.InPosition) when !takePositionAfterRoll:
                Roll();
                break;
            case (State.CorrectSelection or State.TakingPosition, RollerState.InPosition):
                currentCanvasRollGameState = State.WaitingSwipeInput;
                break;
            // RollEnding comes before the roll routine has finished, so the roller may leave for
            // the next strip while the last of this one is still being cleared.
            case (State.Rolling, RollerState.RollEnding):
                FinishStrip();
                break;
            case (State.Failure, _):
                Failure();
                currentCanvasRollGameState = State.None;
                break;
            case (State.Success, _):
                foreach (var transition in methodTransitions) transition.Begin();
                Succeed();
                currentCanvasRollGameState = State.Finalized;
                break;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Touches.TapThreshold = previousTapThreshold;
    }

    private void ReadStrip() => currentSegmentProperties = ExtractRoadProperties(currentSegmentIndex, hiddenImageHeight);

    private void TakePosition()
    {
        currentCanvasRollGameState = State.TakingPosition;
        Roller.TakePosition(currentSegmentProperties, takePositionDuration);
    }

    private void Roll()
    {
        currentCanvasRollGameState = State.Rolling;
        Roller.Roll(currentSegmentProperties, rollDuration);
    }

    private void FinishStrip()
    {
        // Counts the finished strip first: with three strips the third makes the index 3, and
        // reading a strip there would run past the array.
        if (++currentSegmentIndex == segmentImages.Length)
        {
            currentCanvasRollGameState = State.Success;
            return;
        }

        ReadStrip();
        if (takePositionAfterRoll) TakePosition();
        else currentCanvasRollGameState = State.WaitingSwipeInput;
    }
}
