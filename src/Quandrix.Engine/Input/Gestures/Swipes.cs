namespace Quandrix.Engine.Input;

public enum SwipeDirection { Any, Up, Right, Down, Left }

/// <summary>Names the direction of a swipe.</summary>
public static class Swipes
{
    /// <summary>'N', 'E', 'S' or 'W', a diagonal going to the earlier of them; 'U' for an undefined vector.</summary>
    public static char Name(Vector2 vector)
    {
        var (across, along) = (MathF.Abs(vector.X), MathF.Abs(vector.Y));
        if (vector.Y >= across) return 'N';
        if (vector.X >= along) return 'E';
        if (-vector.Y >= across) return 'S';
        return -vector.X >= along ? 'W' : 'U';
    }

    public static Vector2 Unit(this SwipeDirection direction) => direction switch
    {
        SwipeDirection.Up => Vector2.UnitY,
        SwipeDirection.Right => Vector2.UnitX,
        SwipeDirection.Down => -Vector2.UnitY,
        SwipeDirection.Left => -Vector2.UnitX,
        _ => Vector2.Zero,
    };

    public static bool Allows(this SwipeDirection direction, Vector2 vector) => direction == SwipeDirection.Any || Name(direction.Unit()) == Name(vector);
}
