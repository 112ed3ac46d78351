namespace Quandrix.Engine.Animation;

[Verb("wait", nameof(seconds))]
public sealed class WaitStep : Step
{
    public float seconds;

    public override float Pause => seconds;
}

/// <summary>Writes a line to the log, to follow what content does.</summary>
[Verb("log", nameof(text))]
public sealed class LogStep : Step
{
    public string text = "";

    public override void Run(StepContext context) => Log.Info(text);
}

/// <summary>Begins other pieces' transition groups, or named groups.</summary>
[Verb("play")]
public sealed class PlayStep : Step
{
    protected override void Apply(Node node, StepContext context)
    {
        if (!node.BeginTransitions()) Log.Error($"{node.Path} has no transitions to play.");
    }
}

/// <summary>Drops what is still to come of a group that was begun.</summary>
[Verb("cancel")]
public sealed class CancelStep : Step
{
    protected override void Apply(Node node, StepContext context) => node.Get<TransitionGroup>()?.Stop();
}

/// <summary>Runs its steps only the first time.</summary>
[Verb("once", nameof(then))]
public sealed class OnceStep : Step
{
    public ContentEvent then = new();
    private bool done;

    public override void Run(StepContext context)
    {
        if (done) return;

        done = true;
        then.Invoke(context.Payload);
    }
}

/// <summary>Runs one of two lists of steps, by whether every condition that is given holds.</summary>
[Verb("if")]
public sealed class IfStep : Step
{
    private const float AngleSlack = 20;

    public Node[] shown = [];
    public Node[] hidden = [];

    /// <summary>The middle of the piece lies over any of these.</summary>
    public Node[] over = [];

    /// <summary>The event's other piece is any of these.</summary>
    public Node[] touched = [];

    /// <summary>The event's text is any of these, whatever its case, width or digits.</summary>
    public string[] typed = [];

    /// <summary>The piece has been made at least this many times its size.</summary>
    public float grownTo;

    /// <summary>The piece is turned to about one of these angles.</summary>
    public float[] turnedTo = [];

    public ContentEvent then = new();
    public ContentEvent @else = new();

    protected override void Apply(Node node, StepContext context)
    {
        var holds = shown.All(piece => piece.IsActiveInScene)
            && !hidden.Any(piece => piece.IsActiveInScene)
            && (over.Length == 0 || over.Any(piece => piece.IsActiveInScene && piece.Contains(node.WorldCentre)))
            && (touched.Length == 0 || touched.Contains(context.Payload))
            && (typed.Length == 0 || typed.Any(answer => TypedText.Matches(context.Payload as string, answer)))
            && (turnedTo.Length == 0 || turnedTo.Any(angle => MathF.Abs(Angles.Between(node.Angle, angle)) < AngleSlack))
            && MathF.Abs(node.Scale.X) >= grownTo;
        (holds ? then : @else).Invoke(context.Payload);
    }
}
