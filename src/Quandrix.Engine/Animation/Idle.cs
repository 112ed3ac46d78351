namespace Quandrix.Engine.Animation;

public enum IdleMotion { None, Bob, Sway, Pulse, Spin, Drift, Flicker }

/// <summary>Endless small motion that keeps a piece alive. It is only drawn: the piece itself stays where it is.</summary>
public sealed class Idle : Component
{
    [Shorthand("idle")]
    public IdleMotion motion = IdleMotion.Bob;

    /// <summary>How far, against the usual.</summary>
    public float amount = 1;

    /// <summary>How fast, against the usual.</summary>
    public float speed = 1;

    private float time;
    private float phase;

    // Neighbours move out of step, without using up the game's random numbers.
    protected internal override void OnStart() => phase = Node.SiblingIndex * 0.77f;

    protected internal override void OnFrame()
    {
        time += Clock.Delta * speed;
        Node.SetPose(nameof(Idle), motion switch
        {
            IdleMotion.Bob => new(new(0, 0.04f * Node.Reach() * Wave(2.2f))),
            IdleMotion.Sway => new(Angle: 4 * Wave(3)),
            IdleMotion.Pulse => Pose.Scaled(1 + (0.045f * Wave(1.4f))),
            IdleMotion.Spin => new(Angle: -60 * time % 360),
            IdleMotion.Drift => new(Node.Reach() * new Vector2(0.12f * Wave(8), 0.025f * Wave(4.7f))),
            IdleMotion.Flicker => new(Angle: 1.5f * Wave(0.71f), Stretch: new(0.025f * Wave(0.43f), 0.05f * Wave(0.31f)), Dim: 0.12f * MathF.Abs(Wave(0.97f))),
            _ => default,
        });
    }

    protected internal override void OnDisable()
    {
        time = 0;
        Node.SetPose(nameof(Idle), default);
    }

    /// <summary>A sine of that period which swells from rest, so that a piece does not jerk when it starts.</summary>
    private float Wave(float period) => amount * Math.Min(1, 2 * MathF.Abs(time)) * float.SinPi((2 * time / period) + phase);
}
