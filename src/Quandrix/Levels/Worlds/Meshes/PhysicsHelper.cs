namespace Quandrix.Levels;

/// <summary>Steers solid bodies towards a speed or a spin, and fits planes to points.</summary>
public static class PhysicsHelper
{
    public static void ApplyForceToReachVelocity(Body3D rigidbody, Vector3 velocity, float force = 1, ForceMode mode = ForceMode.Force)
    {
        if (force == 0 || velocity == Vector3.Zero) return;

        var heading = Vector3.Normalize(velocity);
        var drag = rigidbody.Damping.X * Clock.FramesPerSecond;
        var target = velocity + (heading * 0.2f * drag);
        var strongest = rigidbody.Mass * Clock.FramesPerSecond;
        rigidbody.AddForce((target - (heading * Vector3.Dot(heading, rigidbody.Velocity))) * Math.Clamp(force, -strongest, strongest), mode);
    }

    /// <summary>Brings the spin about the rotation's axis nearer to <paramref name="rps"/> turns a second.</summary>
    public static void ApplyTorqueToReachRPS(Body3D rigidbody, Quaternion rotation, float rps, float force)
    {
        if (QuaternionToAngularVelocity(rotation) is var turn && turn == Vector3.Zero) return;

        var axis = Vector3.Normalize(turn);
        var lacking = (rps * MathF.Tau) - Vector3.Dot(axis, rigidbody.AngularVelocity);
        rigidbody.AngularVelocity += axis * lacking * Math.Clamp(force * Clock.Delta, -1, 1);
    }

    /// <summary>The spin that makes this rotation in one second.</summary>
    public static Vector3 QuaternionToAngularVelocity(Quaternion rotation)
    {
        var axis = new Vector3(rotation.X, rotation.Y, rotation.Z);
        return axis == Vector3.Zero ? axis : Vector3.Normalize(axis) * 2 * MathF.Atan2(axis.Length(), rotation.W);
    }

    public static Quaternion AngularVelocityToQuaternion(Vector3 angularVelocity) =>
        angularVelocity == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(angularVelocity), angularVelocity.Length());

    public static Vector3 GetCenter(IReadOnlyList<Vector3> points) => points.Aggregate(Vector3.Zero, (sum, point) => sum + (point / points.Count));

    /// <summary>The normal of the plane that fits best; up, when the points span no plane.</summary>
    public static Vector3 GetNormal(IReadOnlyList<Vector3> points)
    {
        if (points.Count <= 2) return Vector3.UnitY;

        var centre = GetCenter(points);
        Vector3 x = default, y = default, z = default;
        foreach (var offset in points.Select(point => point - centre)) (x, y, z) = (x + (offset * offset.X), y + (offset * offset.Y), z + (offset * offset.Z));

        // Each cross product holds one axis's determinant; the largest is the best conditioned.
        var (alongX, alongY, alongZ) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        var normal = alongX.X >= Math.Max(alongY.Y, alongZ.Z) ? alongX : alongY.Y >= alongZ.Z ? alongY : alongZ;
        return normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normal);
    }
}
