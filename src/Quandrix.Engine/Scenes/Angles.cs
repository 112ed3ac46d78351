namespace Quandrix.Engine.Scenes;

/// <summary>Arithmetic on angles in degrees.</summary>
public static class Angles
{
    /// <summary>The same direction in [0, 360).</summary>
    public static float Wrap(float degrees) => ((degrees % 360) + 360) % 360;

    /// <summary>The shortest signed turn from one direction to another, in (-180, 180].</summary>
    public static float Between(float from, float to) => 180 - Wrap(180 - (to - from));

    /// <summary>The direction of a vector, counter-clockwise from the x axis.</summary>
    public static float Of(Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Rotate(Vector2 vector, float degrees) => Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}
