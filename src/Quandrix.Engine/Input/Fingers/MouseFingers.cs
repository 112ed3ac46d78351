namespace Quandrix.Engine.Input;

public enum MouseButton { Left, Right }

/// <summary>Makes fingers of a mouse: the left button is one, and the wheel, the right button and Alt make a pair.</summary>
public static class MouseFingers
{
    public const float PinchPerNotch = 1.05f;
    public const float DegreesPerNotch = 5;

    // Negative, so that they never meet the ids of real touches.
    private const int Pointer = -1;
    private const int Companion = -2;
    private const int PairAnchor = -3;
    private const int PairMover = -4;

    // Nearer than this to a piece's pivot, the direction to the mouse jumps about.
    private const float SteadyRadius = 40;

    private static readonly Vector2 spread = new(60, 0);
    private static readonly PerRun<Twist?> twisting = new();
    private static readonly PerRun<Grip?> wheeled = new();
    private static readonly PerRun<Node?> pressedControl = new();

    /// <summary>A repeated press is the second of a double click.</summary>
    public static void Down(MouseButton button, Vector2 position, bool alt = false, bool repeated = false)
    {
        if (button == MouseButton.Left)
        {
            // A double click on a button must not go on to press what the button has just opened or uncovered.
            var target = HitTest.At(position);
            if (repeated && pressedControl.Value is { } first && first != target) return;

            pressedControl.Value = target?.Get<Control>()?.Node;
            Touches.Down(Pointer, position);
            if (alt) Touches.Down(Companion, position + spread);
        }
        else if (HandlerAt(position, FingerUse.Twist) is { } handler)
        {
            twisting.Value = new(position, handler.Node.WorldPosition, position, 0);
            PairDown(position);
        }
    }

    public static void Move(Vector2 position)
    {
        Touches.Move(Pointer, position);
        Touches.Move(Companion, position + spread);
        if (twisting.Value is not { } twist) return;

        var (from, to) = (twist.Mouse - twist.Pivot, position - twist.Pivot);
        var turn = MathF.Min(from.Length(), to.Length()) < SteadyRadius ? (from.X - to.X) / 2 : Angles.Between(Angles.Of(from), Angles.Of(to));
        twisting.Value = twist = twist with { Mouse = position, Angle = twist.Angle + turn };
        Touches.Move(PairMover, twist.Mover);
    }

    public static void Up(MouseButton button, Vector2 position)
    {
        Move(position);
        if (button == MouseButton.Left)
        {
            Touches.Up(Pointer, position);
            Touches.Up(Companion, position + spread);
        }
        else if (twisting.Value is { } twist)
        {
            twisting.Value = null;
            PairUp(twist.Anchor, twist.Mover);
        }
    }

    /// <summary>Notches away from the player enlarge, turn counter-clockwise with Shift, or scroll towards the top.</summary>
    public static void Wheel(Vector2 position, float notches, bool shift = false)
    {
        if (twisting.Value is not null) return;

        if (GripAt(position, shift ? FingerUse.Twist : FingerUse.Pinch) is not { } grip)
        {
            Touches.Wheel(position, notches);
            return;
        }

        var anchor = grip.Anchor;
        PairDown(anchor);
        PairUp(anchor, anchor + (shift ? Angles.Rotate(spread, notches * DegreesPerNotch) : spread * MathF.Pow(PinchPerNotch, notches)));
    }

    /// <summary>While the mouse rests, the wheel keeps hold of a piece that has shrunk or turned away from under it.</summary>
    private static Grip? GripAt(Vector2 mouse, FingerUse use)
    {
        if (wheeled.Value is { Piece.IsAlive: true } held && Vector2.Distance(held.Mouse, mouse) < SteadyRadius && HandlerAt(held.Anchor, use)?.Node == held.Piece) return held;

        return wheeled.Value = HandlerAt(mouse, use)?.Node is { } piece ? new(mouse, piece, piece.WorldToLocal(mouse)) : null;
    }

    private static FingerHandler? HandlerAt(Vector2 position, FingerUse use) =>
        HitTest.HandlersOf(HitTest.At(position)).Find(handler => handler.Use == use);

    private static void PairDown(Vector2 anchor)
    {
        Touches.Down(PairAnchor, anchor);
        Touches.Down(PairMover, anchor + spread);
    }

    private static void PairUp(Vector2 anchor, Vector2 mover)
    {
        Touches.Up(PairMover, mover);
        Touches.Up(PairAnchor, anchor);
    }

    /// <summary>The point of a piece at which the wheel took hold of it.</summary>
    private sealed record Grip(Vector2 Mouse, Node Piece, Vector2 Point)
    {
        public Vector2 Anchor => Piece.LocalToWorld(Point);
    }

    /// <summary>One finger rests at the anchor while the other circles it as the mouse circles the piece's pivot.</summary>
    private sealed record Twist(Vector2 Anchor, Vector2 Pivot, Vector2 Mouse, float Angle)
    {
        public Vector2 Mover => Anchor + Angles.Rotate(spread, Angle);
    }
}
