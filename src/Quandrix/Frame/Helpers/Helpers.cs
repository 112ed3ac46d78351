/*
 * Null-tolerant callback calls, decimal truncation and point rotation, each a self-contained
 * static method that takes angles in degrees.
 */
namespace Quandrix.Frame;

/// <summary>Optional callbacks and a little arithmetic.</summary>
public static class Helpers
{
    public static void Callback(Action? action) => action?.Invoke();

    public static void CallbackWithValue<T>(Action<T>? action, T value) => action?.Invoke(value);

    public static void CallbackWithValue<T1, T2>(Action<T1, T2>? action, T1 first, T2 second) => action?.Invoke(first, second);

    public static void CallbackWithValue<T1, T2, T3>(Action<T1, T2, T3>? action, T1 first, T2 second, T3 third) => action?.Invoke(first, second, third);

    public static void CallbackWithValue<T1, T2, T3, T4>(Action<T1, T2, T3, T4>? action, T1 first, T2 second, T3 third, T4 fourth) =>
        action?.Invoke(first, second, third, fourth);

    /// <summary>
    /// Cuts toward zero instead of rounding: with one digit, 1.29 becomes 12.9, then 12, then 1.2,
    /// and -1.29 becomes -1.2.
    /// </summary>
    public static float Truncate(this float value, int digits)
    {
        var factor = Math.Pow(10, digits);
        return (float)(Math.Truncate(value * factor) / factor);
    }

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 eulerAngles)
    {
        var radians = Vector3.DegreesToRadians(eulerAngles);
        // The offset from the pivot is turned by Z first, then X, then Y, and moved back.
        return pivot + Vector3.Transform(point - pivot, Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z));
    }

    /// <summary>
    /// The axis runs through the origin; it is normalized because the quaternion needs unit length,
    /// so a zero axis gives NaN.
    /// </summary>
    public static Vector3 rotatePointAroundAxis(Vector3 point, float angle, Vector3 axis) =>
        Vector3.Transform(point, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(angle)));
}
