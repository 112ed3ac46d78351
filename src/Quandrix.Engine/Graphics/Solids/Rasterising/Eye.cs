using System.Runtime.CompilerServices;

namespace Quandrix.Engine.Graphics;

/// <summary>A point of view and the picture it gives: that many pixels, and how many of them a unit covers one unit away.</summary>
internal readonly record struct Eye(Matrix4x4 WorldToEye, Vector2 Pixels, Vector2 Zoom)
{
    private const float Nearest = 0.1f;

    public Vector3 Forward => new(WorldToEye.M13, WorldToEye.M23, WorldToEye.M33);

    public static Matrix4x4 Looking(Vector3 from, Vector3 direction)
    {
        var isPlumb = MathF.Abs(Vector3.Normalize(direction).Y) > 0.9999f;
        return Matrix4x4.CreateLookToLeftHanded(from, direction, isPlumb ? Vector3.UnitZ : Vector3.UnitY);
    }

    /// <summary>Pixels from the top left, and one over the depth, which is even across a triangle. Not a number behind the lens.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3 Project(Vector3 point)
    {
        var seen = Vector3.Transform(point, WorldToEye);
        var nearness = 1 / seen.Z;
        return seen.Z < Nearest ? Vector3.NaN : new((Pixels / 2) + (new Vector2(seen.X, -seen.Y) * Zoom * nearness), nearness);
    }
}
