namespace Quandrix.Levels;

/// <summary>Whether a turn takes the short way to where it ends, or goes round as often as it says.</summary>
public enum RotateMode { Shortest, Beyond360 }

/// <summary>Turns its piece at a steady pace, collider and all.</summary>
public sealed class Rotator : Component
{
    /// <summary>Degrees a lap. A flat piece shows a turn about x or y by growing narrower.</summary>
    public Vector3 EulerAngles;

    /// <summary>Without end when negative.</summary>
    public int loops = -1;

    /// <summary>Seconds a lap.</summary>
    public int duration;

    public LoopType loopType = LoopType.Incremental;
    public RotateMode rotateMode = RotateMode.Beyond360;

    private Tween? turning;

    protected override void OnStart()
    {
        var lap = rotateMode == RotateMode.Beyond360 ? EulerAngles : new(Shortest(EulerAngles.X), Shortest(EulerAngles.Y), Shortest(EulerAngles.Z));
        var (angle, scale) = (Node.Angle, Node.Scale);
        turning = new Tween(Node, nameof(Node.Angle), duration, () => laps =>
        {
            Node.Angle = angle + (lap.Z * laps);
            if (lap.X != 0 || lap.Y != 0) Node.Scale = scale * Vector2.Cos(Vector2.DegreesToRadians(new Vector2(lap.Y, lap.X) * laps));
        }).Eased(Ease.Linear).Looped(loops, loopType);
    }

    protected override void OnEnable() => turning?.Play();

    protected override void OnDisable() => turning?.Pause();

    private static float Shortest(float degrees) => Angles.Between(0, degrees);
}
