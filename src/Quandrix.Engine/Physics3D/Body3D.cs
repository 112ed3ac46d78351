using Jitter2.Dynamics;

namespace Quandrix.Engine.Physics3D;

/// <summary>The ways, along the world's axes, in which the solver may not move a body.</summary>
[Flags]
public enum Constraints3D { None = 0, X = 1, Y = 2, Z = 4, Rotation = 8, All = X | Y | Z | Rotation }

/// <summary>Whether a push lasts a step or comes at once, and whether a heavier body yields less to it.</summary>
public enum ForceMode { Force, Acceleration, Impulse, VelocityChange }

/// <summary>Makes the <see cref="Collider3D"/> on its node fall and tumble. Moving the node still puts it anywhere.</summary>
public sealed class Body3D : Component
{
    /// <summary>The shares of its speed and of its spin that it loses in a step.</summary>
    public Vector2 Damping = new(0.002f, 0.005f);

    private Settings? applied;

    public bool UseGravity { get; set; } = true;
    public Constraints3D Constraints { get; set; }
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about each axis.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Follows from the collider's volume.</summary>
    public float Mass { get; private set; } = 1;

    private Settings Current => new(UseGravity, Constraints, Velocity, AngularVelocity);

    private MotionAxes FreeAxes =>
        Unless(Constraints3D.X, MotionAxes.LinearX) | Unless(Constraints3D.Y, MotionAxes.LinearY)
        | Unless(Constraints3D.Z, MotionAxes.LinearZ) | Unless(Constraints3D.Rotation, MotionAxes.Angular);

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        Velocity += force * (mode is ForceMode.Force or ForceMode.Acceleration ? Clock.Delta : 1) / (mode is ForceMode.Force or ForceMode.Impulse ? Mass : 1);

    /// <summary>Hands the solver what the game has changed; a body that was left alone stays asleep.</summary>
    internal void Push(RigidBody solved, bool anew)
    {
        if (applied == Current && !anew) return;

        Mass = solved.Mass;
        solved.AllowedMotion = FreeAxes;
        solved.AffectedByGravity = UseGravity;
        solved.Damping = (Damping.X, Damping.Y);
        solved.Velocity = Velocity;
        solved.AngularVelocity = AngularVelocity;
        solved.SetActivationState(true);
        applied = Current;
    }

    internal void Pull(RigidBody solved)
    {
        (Velocity, AngularVelocity) = (solved.Velocity, solved.AngularVelocity);
        applied = Current;
    }

    private MotionAxes Unless(Constraints3D frozen, MotionAxes axes) => Constraints.HasFlag(frozen) ? MotionAxes.None : axes;

    private readonly record struct Settings(bool UseGravity, Constraints3D Constraints, Vector3 Velocity, Vector3 AngularVelocity);
}
