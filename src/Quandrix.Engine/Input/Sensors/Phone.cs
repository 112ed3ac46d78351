namespace Quandrix.Engine.Input;

/// <summary>The imaginary phone in the player's hand. Moving it makes the readings of <see cref="Sensors"/>.</summary>
public static class Phone
{
    /// <summary>Degrees counter-clockwise from upright, as it is now.</summary>
    public static float Roll => Motion.Pose.X;

    /// <summary>Degrees tipped back: 90 is face up, -90 face down.</summary>
    public static float Tilt => Motion.Pose.Y;

    /// <summary>How far a shake has swung it, from -1 to 1.</summary>
    public static float Swing => Motion.Swing;

    public static bool IsMoving => Motion.IsMoving;

    private static PhoneMotion Motion => Runtime.Service<PhoneMotion>();

    public static void RollLeft() => Motion.TurnTo(Motion.Goal.X + 90, 0);

    public static void RollRight() => Motion.TurnTo(Motion.Goal.X - 90, 0);

    public static void LayFaceUp() => Motion.TurnTo(Motion.Goal.X, 90);

    public static void LayFaceDown() => Motion.TurnTo(Motion.Goal.X, -90);

    public static void Upright() => Motion.TurnTo(MathF.Round(Motion.Goal.X / 360) * 360, 0);

    /// <summary>Lays it face up, or picks it up when it is lying.</summary>
    public static void ToggleFaceUp() => LayOrPickUp(LayFaceUp);

    /// <summary>Lays it face down, or picks it up when it is lying.</summary>
    public static void ToggleFaceDown() => LayOrPickUp(LayFaceDown);

    public static void Shake() => Motion.Shake();

    /// <summary>Upright and still at once, passing through no other position.</summary>
    public static void Reset() => Motion.Reset();

    private static void LayOrPickUp(Action lay)
    {
        if (Motion.Goal.Y == 0) lay();
        else Upright();
    }
}
