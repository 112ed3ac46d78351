namespace Quandrix.Engine.Input;

/// <summary>The touch screen. What a host reports takes effect at the start of the next frame, in order.</summary>
public static class Touches
{
    /// <summary>Pixels a finger may wander before it drags or scrolls.</summary>
    public const float Slop = 16;

    /// <summary>Pixels from which a quick touch is a swipe and no tap.</summary>
    public const float SwipeDistance = 100;

    public static Action<Finger>? FingerDown { get => State.FingerDown; set => State.FingerDown = value; }
    public static Action<Finger>? FingerUp { get => State.FingerUp; set => State.FingerUp = value; }
    public static Action<Finger>? FingerTap { get => State.FingerTap; set => State.FingerTap = value; }
    public static Action<Finger>? FingerSwipe { get => State.FingerSwipe; set => State.FingerSwipe = value; }

    /// <summary>Notches, positive away from the player, of a wheel turned over no interface element.</summary>
    public static Action<float>? WheelTurned { get => State.WheelTurned; set => State.WheelTurned = value; }

    /// <summary>The longest touch, in seconds, that raises <see cref="FingerTap"/> or <see cref="FingerSwipe"/>.</summary>
    public static float TapThreshold { get => State.TapThreshold; set => State.TapThreshold = value; }

    /// <summary>The fingers on the screen, oldest first, with those lifted in this frame.</summary>
    public static IReadOnlyList<Finger> Fingers => State.Fingers;

    /// <summary>The oldest finger, which stands for the pointer.</summary>
    public static Finger? First => Fingers.Count > 0 ? Fingers[0] : null;

    /// <summary>Where the first finger is, or last was.</summary>
    public static Vector2 PointerPosition => State.PointerPosition;

    public static bool PointerWentDown => First is { WentDown: true };
    public static bool PointerIsDown => First is { IsDown: true };
    public static bool PointerWentUp => First is { WentUp: true };

    private static TouchScreen State => Runtime.Service<TouchScreen>();

    public static bool IsOverInterface(Vector2 position) => HitTest.At(position) is not null;

    public static void Down(int id, Vector2 position) => State.Enqueue(screen => screen.Down(id, position));

    public static void Move(int id, Vector2 position) => State.Enqueue(screen => screen.Move(id, position));

    public static void Up(int id, Vector2 position)
    {
        Move(id, position);
        State.Enqueue(screen => screen.Up(id));
    }

    /// <summary>Scrolls the list under the position, or else raises <see cref="WheelTurned"/>.</summary>
    public static void Wheel(Vector2 position, float notches) => State.Enqueue(screen => screen.Wheel(position, notches));

    /// <summary>Lifts every finger without a tap, as when the window loses the pointer.</summary>
    public static void CancelAll() => State.Enqueue(screen => screen.CancelAll());
}
