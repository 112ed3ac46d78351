namespace Quandrix.Engine.Input;

/// <summary>One touch, from going down to being lifted. Positions are screen pixels, y up.</summary>
public sealed class Finger
{
    private readonly long downFrame = Clock.Frame;
    private long? upFrame;

    internal Finger(int id, Vector2 position)
    {
        Id = id;
        StartPosition = Position = LastPosition = position;
    }

    public int Id { get; }
    public Vector2 StartPosition { get; }
    public Vector2 Position { get; private set; }

    /// <summary>Where it was at the end of the previous frame.</summary>
    public Vector2 LastPosition { get; internal set; }

    public Vector2 Delta => Position - LastPosition;
    public Vector2 SwipeVector => Position - StartPosition;

    /// <summary>The farthest it has been from where it went down.</summary>
    public float Travel { get; private set; }

    /// <summary>Real seconds on the screen.</summary>
    public float Age => (float)((upFrame ?? Clock.Frame) - downFrame) / Clock.FramesPerSecond;

    public bool IsDown => upFrame is null;
    public bool WentDown => downFrame == Clock.Frame;
    public bool WentUp => upFrame == Clock.Frame;

    /// <summary>The piece, control or blocker it went down on.</summary>
    public Node? Target { get; internal set; }

    public bool StartedOverInterface => Target is not null;

    /// <summary>It went down on a button, a toggle or an input field.</summary>
    public bool StartedOnControl { get; internal set; }

    /// <summary>A drag, scroll, pinch or hold has used it, so lifting it taps and clicks nothing.</summary>
    public bool IsClaimed { get; private set; }

    /// <summary>The host took it away; it ends as neither tap nor swipe.</summary>
    public bool IsCancelled { get; internal set; }

    internal List<FingerHandler> Handlers { get; set; } = [];

    public void Claim() => IsClaimed = true;

    /// <summary>For listeners to the global events: it went down neither on a control nor on a popup that covers the node.</summary>
    public bool Reaches(Node node) => !StartedOnControl && !HitTest.IsCovered(node, StartPosition);

    internal void MoveTo(Vector2 position)
    {
        Position = position;
        Travel = MathF.Max(Travel, SwipeVector.Length());
    }

    internal void Lift() => upFrame = Clock.Frame;
}
