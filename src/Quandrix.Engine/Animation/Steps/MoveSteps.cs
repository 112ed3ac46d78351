namespace Quandrix.Engine.Animation;

/// <summary>Goes to a place (plus an offset), or by a distance.</summary>
[Verb("move", nameof(to))]
public class MoveStep() : TimedStep(0.4f)
{
    public Place? to;
    public Vector2 by;
    public Vector2 offset;

    protected override Tween Begin(Node node, StepContext context) => node.MoveTo(Goal(node, context), @in);

    /// <summary>Where the piece is to go. A finger that holds it loses it.</summary>
    protected Vector2 Goal(Node node, StepContext context)
    {
        node.Get<Drag>()?.LetGo();
        return by + offset + (to?.PositionFor(node, context) ?? Destination(node, nameof(Node.Position), () => node.Position, value => node.Position = value));
    }
}

/// <summary>A move in an arc.</summary>
[Verb("jump", nameof(to))]
public sealed class JumpStep : MoveStep
{
    /// <summary>In proportion to the jumper and the distance, unless given.</summary>
    public float? height;

    public JumpStep() => @in = 0.5f;

    protected override Ease? UsualEase => Ease.Linear;

    protected override Tween Begin(Node node, StepContext context)
    {
        var goal = Goal(node, context);
        return node.JumpTo(goal, height ?? (0.45f * node.Reach()) + (0.15f * Vector2.Distance(node.Position, goal)), @in);
    }
}

/// <summary>Goes back to where the piece was made.</summary>
[Verb("home")]
public sealed class HomeStep() : TimedStep(0.3f)
{
    protected override Ease? UsualEase => Ease.OutCubic;

    protected override Tween Begin(Node node, StepContext context)
    {
        node.Get<Drag>()?.LetGo();
        return node.MoveTo(node.Home, @in);
    }
}

/// <summary>Turns to an angle or by one, in degrees counter-clockwise.</summary>
[Verb("turn", nameof(to))]
public sealed class TurnStep() : TimedStep(0.35f)
{
    public float? to;
    public float by;

    protected override Tween Begin(Node node, StepContext context) =>
        node.TurnTo(by + (to ?? Destination(node, nameof(Node.Angle), () => node.Angle, value => node.Angle = value)), @in);
}

/// <summary>Scales to a value or by a factor.</summary>
[Verb("scale", nameof(to))]
public sealed class ScaleStep() : TimedStep(0.35f)
{
    public Vector2? to;
    public Vector2 by = Vector2.One;

    protected override Tween Begin(Node node, StepContext context) =>
        node.ScaleTo(by * (to ?? Destination(node, nameof(Node.Scale), () => node.Scale, value => node.Scale = value)), @in);
}

/// <summary>Changes the rectangle and leaves the children as they are. A side given as 0 keeps its length.</summary>
[Verb("resize", nameof(to))]
public sealed class ResizeStep() : TimedStep(0.35f)
{
    public Vector2 to;

    protected override Tween Begin(Node node, StepContext context) => node.ResizeTo(new(to.X > 0 ? to.X : node.Size.X, to.Y > 0 ? to.Y : node.Size.Y), @in);
}

/// <summary>Ends the piece's tweens and its idle motion.</summary>
[Verb("stop")]
public sealed class StopStep : Step
{
    protected override void Apply(Node node, StepContext context)
    {
        node.StopTweens();
        node.Get<Idle>()?.Enabled = false;
    }
}
