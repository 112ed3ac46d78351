/*
 * Carries out gestures as down, move and up calls on Touches, stepping the run in between so that
 * the game sees each stage. Reach or Locate finds the point, Put presses a finger there, Trace
 * moves it over a number of frames, and Lift raises it. The fingers dictionary records what is
 * down: Put refuses a finger that is in it, while moving or lifting needs one that is. Drags and
 * strokes use finger 1 and pairs use 1 and 2, so these must be free beforehand. A gesture that
 * throws midway leaves its fingers down until they are released.
 */
namespace Quandrix.Engine.Input;

public sealed partial class ScriptedPlayer
{
    // No faster than this many pixels a frame, so that a dragged piece meets all that lies on its way.
    private const float Pace = 30;
    private const float SwipeLength = 300;
    /// <summary>
    /// Also the least width and height that Rub covers; a two-finger swipe uses half of it.
    /// </summary>
    private const float PairDistance = 120;

    /// <summary>
    /// Grip is the finger's offset from the middle of the piece when pressed. It stays the same
    /// until the finger lifts.
    /// </summary>
    private readonly Dictionary<int, (Vector2 Point, Vector2 Grip)> fingers = [];

    public ScriptedPlayer Press(Spot spot, int finger = 1) => Put(finger, Reach(spot)).Frames(2);

    /// <summary>Moves a pressed finger until what it holds is at the spot, following a spot that moves.</summary>
    public ScriptedPlayer MoveTo(Spot spot, float? seconds = null, int finger = 1)
    {
        var (from, grip) = Pressed(finger);
        var to = Locate(spot);
        var frames = seconds is { } given ? FramesIn(given) : FramesFor(Vector2.Distance(from, to + grip));
        // The goal is looked up again each frame, and its last known place serves while it is
        // hidden. With a grip of 10 to the right and a goal at 300, the finger ends at 310.
        return Trace(frames, share => Slide(finger, Vector2.Lerp(from, (to = Peek(spot) ?? to) + grip, share)));
    }

    /// <summary>
    /// Spots count from the middle of the screen and MoveTo adds the grip, so both are taken off
    /// here. A finger at 500 with grip 10, moved by 50, sends the middle to 540 and ends at 550.
    /// </summary>
    public ScriptedPlayer MoveBy(Vector2 distance, float? seconds = null, int finger = 1) =>
        MoveTo(Pressed(finger).Point - Pressed(finger).Grip + distance - Screen.Centre, seconds, finger);

    public ScriptedPlayer Release(int finger = 1) => Lift(finger).Settle();

    public ScriptedPlayer ReleaseAll()
    {
        // Release removes entries, so the loop runs over a copy of the keys.
        foreach (var finger in fingers.Keys.ToArray()) Release(finger);
        return this;
    }

    public ScriptedPlayer Tap(Spot spot, int times = 1)
    {
        for (var i = 0; i < times; i++) Press(spot).Release();
        return this;
    }

    public ScriptedPlayer Hold(Spot spot, float seconds) => Press(spot).Wait(seconds).Release();

    public ScriptedPlayer Drag(Spot piece, Spot to, IEnumerable<Spot>? via = null, float? seconds = null)
    {
        Spot[] stops = [.. via ?? [], to];
        Press(piece);
        // Each stretch gets an equal share of the time, whatever its length; null stays null and
        // leaves the pace to the distance.
        foreach (var stop in stops) MoveTo(stop, seconds / stops.Length);
        return Frames(2).Release();
    }

    public ScriptedPlayer DragBy(Spot piece, Vector2 distance, float? seconds = null) => Press(piece).MoveBy(distance, seconds).Frames(2).Release();

    public ScriptedPlayer Swipe(Spot spot, SwipeDirection direction, bool twoFingers = false)
    {
        var start = Reach(spot).Point;
        // At right angles to the stroke, so that the two fingers run side by side.
        var beside = Angles.Rotate(direction.Unit(), 90) * (PairDistance / 2);
        Vector2[] starts = twoFingers ? [start, start + beside] : [start];
        for (var i = 0; i < starts.Length; i++) Put(i + 1, (starts[i], Vector2.Zero));
        // A fixed eight frames, 37.5 pixels each, keep the stroke quick, since SwipeHandler turns
        // down a finger that was down too long.
        Frames(1).Trace(8, share =>
        {
            for (var i = 0; i < starts.Length; i++) Slide(i + 1, starts[i] + (direction.Unit() * SwipeLength * share));
        });
        if (twoFingers) Lift(2);
        return Release();
    }

    /// <summary>One stroke through the spots.</summary>
    public ScriptedPlayer Draw(params IReadOnlyList<Spot> spots) => Drag(spots[0], spots[^1], spots.Skip(1).SkipLast(1));

    /// <summary>A closed stroke around the spot.</summary>
    public ScriptedPlayer Circle(Spot spot, float radius)
    {
        var centre = Locate(spot);
        var arm = new Vector2(radius, 0);
        Put(1, (centre + arm, Vector2.Zero)).Frames(2);
        // At least 36 frames, so no step turns more than 10 degrees. A radius of 200 needs 42 to
        // keep the pace.
        return Trace(Math.Max(36, FramesFor(MathF.Tau * radius)), share => Slide(1, centre + Angles.Rotate(arm, 360 * share))).Release();
    }

    /// <summary>Goes to and fro over the whole piece, with a bare finger or a tool in hand.</summary>
    public ScriptedPlayer Rub(Spot spot, Spot? tool = null)
    {
        var centre = Locate(spot) - Screen.Centre;
        var size = spot.Piece is not null && Find(spot) is var piece ? Vector2.Abs(piece.Size * piece.WorldScale) : Vector2.Zero;
        size = Vector2.Max(size * 0.95f, new(PairDistance));
        // Rows lie at most 30 pixels apart: a height of 120 gives 4 gaps and so 5 strokes.
        var rows = (int)MathF.Ceiling(size.Y / Pace);
        Press(tool ?? spot);
        for (var row = 0; row <= rows; row++)
        {
            // Even rows start at the left and odd ones at the right, so each stroke begins on the
            // side where the last ended.
            var edge = new Vector2(row % 2 == 0 ? -0.5f : 0.5f, 0.5f - ((float)row / rows)) * size;
            MoveTo(centre + edge).MoveTo(centre + edge with { X = -edge.X });
        }

        return Release();
    }

    /// <summary>
    /// The distance grows by the same ratio each frame: for a factor of 4 it has doubled halfway.
    /// </summary>
    public ScriptedPlayer Pinch(Spot spot, float factor) =>
        TwoFingers(spot, 30, (arm, share) => arm * MathF.Pow(factor, share));

    /// <summary>Positive degrees turn counter-clockwise.</summary>
    public ScriptedPlayer Twist(Spot spot, float degrees) =>
        TwoFingers(spot, Math.Max(10, (int)(MathF.Abs(degrees) / 3)), (arm, share) => Angles.Rotate(arm, degrees * share));

    /// <summary>Turns a mouse wheel notch by notch; positive is away from the player.</summary>
    public ScriptedPlayer Wheel(Spot spot, int notches, bool shift = false)
    {
        var point = Reach(spot).Point;
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            MouseFingers.Wheel(point, Math.Sign(notches), shift);
            Frames(2);
        }

        return Settle();
    }

    /// <summary>
    /// Rounds up to stay within the pace: 100 pixels take 4 frames.
    /// </summary>
    private static int FramesFor(float distance) => Math.Max(2, (int)MathF.Ceiling(distance / Pace));

    private ScriptedPlayer TwoFingers(Spot spot, int frames, Func<Vector2, float, Vector2> armAt)
    {
        var anchor = Reach(spot).Point;
        // The second finger starts on the side towards the middle of the screen, where there is
        // room for it.
        var arm = new Vector2(anchor.X > Screen.Centre.X ? -PairDistance : PairDistance, 0);
        Put(1, (anchor, Vector2.Zero)).Put(2, (anchor + arm, Vector2.Zero)).Frames(1);

        // Not kept on the screen, which would bend the factor and the angle; a player would take several goes.
        Trace(frames, share => Place(2, anchor + armAt(arm, share)));
        return Lift(2).Release();
    }

    /// <summary>
    /// Shares run from 1/frames to exactly 1, so the last move lands on the goal, even when zero
    /// frames are asked for.
    /// </summary>
    private ScriptedPlayer Trace(int frames, Action<float> move)
    {
        frames = Math.Max(1, frames);
        for (var frame = 1; frame <= frames; frame++)
        {
            move((float)frame / frames);
            Frames(1);
        }

        return this;
    }

    private (Vector2 Point, Vector2 Grip) Pressed(int finger) =>
        fingers.TryGetValue(finger, out var touch) ? touch : throw new GestureException($"Finger {finger} is not pressed.");

    private ScriptedPlayer Put(int finger, (Vector2 Point, Vector2 Grip) touch)
    {
        if (!fingers.TryAdd(finger, touch)) throw new GestureException($"Finger {finger} is pressed already.");

        Touches.Down(finger, touch.Point);
        return this;
    }

    /// <summary>
    /// A stroke towards a near edge stops there and comes out shorter.
    /// </summary>
    private void Slide(int finger, Vector2 point) => Place(finger, Vector2.Clamp(point, Vector2.Zero, Screen.Size));

    private void Place(int finger, Vector2 point)
    {
        fingers[finger] = (point, Pressed(finger).Grip);
        Touches.Move(finger, point);
    }

    private ScriptedPlayer Lift(int finger)
    {
        // The up call needs the last recorded point, so the entry is removed only afterwards.
        Touches.Up(finger, Pressed(finger).Point);
        fingers.Remove(finger);
        return this;
    }
}
