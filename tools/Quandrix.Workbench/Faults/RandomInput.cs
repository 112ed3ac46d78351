namespace Quandrix.Workbench;

/// <summary>Fingers, keys and phone movements without a plan. The same random numbers give the same input.</summary>
public sealed class RandomInput(HeadlessGame game, Random random)
{
    private static readonly string[] texts =
    [
        "", " ", "0", "7", "-1", "3.5", "1,5", "2147483648", "1e9", "NaN", "٣", "dog", "İı", "{0}", "<b>", "שלום عالم", "น้ำ", "👩‍🚀", "a\tb\nc", "\uD83D", new('9', 5000),
    ];

    /// <summary>When set, no finger lands on a button or panel outside this node.</summary>
    public Node? Within { get; init; }

    private ScriptedPlayer Player => game.Player;

    /// <summary>Does one thing, and leaves no finger on the screen.</summary>
    public void Act() => random.Weighted<Action>(
        (30, () => Player.Tap(Aim())),
        (8, () => Player.Tap(Anywhere())),
        (8, () => Hammer(Aim())),
        (4, () => TapTogether(Aim(), Aim())),
        (14, () => Player.Drag(Aim(), Piece(), seconds: random.Between(0.05f, 0.6f))),
        (6, () => Player.Drag(Aim(), Point(), [Point(), Piece()], random.Between(0.1f, 1))),
        (2, () => DragTogether(Aim(), Aim())),
        (2, () => Player.Hold(Aim(), random.Between(0.3f, 2.5f))),
        (5, () => Player.Swipe(Aim(), random.Pick(Enum.GetValues<SwipeDirection>()), twoFingers: random.Next(4) == 0)),
        (2, () => Player.Pinch(Aim(), MathF.Pow(4, random.Between(-1, 1)))),
        (2, () => Player.Twist(Aim(), random.Between(-200, 200))),
        (2, () => Player.Wheel(Aim(), random.Next(-8, 9), shift: random.Next(3) == 0)),
        (Keyboard.HasFocus ? 80 : 1, Type),
        (3, () => random.Pick<Action>([Phone.RollLeft, Phone.RollRight, Phone.LayFaceUp, Phone.LayFaceDown, Phone.Upright, Phone.Shake])()),
        (1, Minimise),
        (10, () => Player.Wait(random.Between(0.1f, 1.5f))))();

    /// <summary>Clicks several times, from within one frame to a slow double click.</summary>
    private void Hammer(Vector2 point)
    {
        var gap = random.Pick([0, 1, 2, 5, 12]);
        for (var clicks = random.Pick([2, 2, 2, 3, 6]); clicks > 0 && IsAllowed(point); clicks--)
        {
            Touches.Down(1, Screen.Centre + point);
            Player.Frames(Math.Min(gap, 2));
            Touches.Up(1, Screen.Centre + point);
            Player.Frames(gap);
        }

        Player.Frames(1);
    }

    private void TapTogether(Vector2 first, Vector2 second)
    {
        Touches.Down(1, Screen.Centre + first);
        Touches.Down(2, Screen.Centre + second);
        Player.Frames(2);
        Touches.Up(1, Screen.Centre + first);
        Player.Frames(random.Pick([0, 0, 1, 20]));
        Touches.Up(2, Screen.Centre + second);
        Player.Frames(1);
    }

    private void DragTogether(Vector2 first, Vector2 second) =>
        Player.Press(first).Press(second, 2).MoveTo(Piece(), 0.2f).MoveTo(Piece(), 0.2f, 2).Release().Release(2);

    private void Type()
    {
        Keyboard.Type(random.Pick(texts));

        // Without a field, Escape would close the game.
        Player.Frames(1).PressKey(random.Pick([Key.Enter, Key.Enter, Key.Backspace, Keyboard.HasFocus ? Key.Escape : Key.Enter]));
    }

    /// <summary>Loses the window in the middle of a drag.</summary>
    private void Minimise()
    {
        Player.Press(Aim()).MoveTo(Piece(), 0.1f);
        game.Pause();
        Player.Release();
    }

    /// <summary>A point on something that takes fingers there, if the eye finds one.</summary>
    private Vector2 Aim()
    {
        var targets = Scene.FindAll<FingerHandler>().Where(handler => handler is not InputBlocker).Select(handler => handler.Node).Distinct().ToArray();
        random.Shuffle(targets);
        foreach (var target in random.Next(6) == 0 ? [] : targets.Where(target => Within is null || target.IsWithin(Within)))
        {
            var point = PointOn(target);
            if (IsAllowed(point) && HitTest.At(Screen.Centre + point) == target) return point;
        }

        return Piece() is var piece && IsAllowed(piece) ? piece : Anywhere();
    }

    /// <summary>A point on any piece, with a liking for those that notice contacts.</summary>
    private Vector2 Piece()
    {
        var pieces = DrawOrder.Interface().FindAll(node => Within is null || node.IsWithin(Within));
        if (random.Next(3) > 0 && pieces.FindAll(node => node.Get<Collider2D>() is not null) is { Count: > 0 } solid) pieces = solid;
        return pieces.Count > 0 ? PointOn(random.Pick(pieces)) : Point();
    }

    private Vector2 PointOn(Node node)
    {
        var offset = new Vector2(random.Between(-0.3f, 0.3f), random.Between(-0.3f, 0.3f)) * node.Size;
        return Vector2.Clamp(node.LocalToWorld(node.Rect.Centre + offset), Vector2.Zero, Screen.Size) - Screen.Centre;
    }

    private Vector2 Anywhere() => Enumerable.Range(0, 20).Select(_ => Point()).FirstOrDefault(IsAllowed, -Screen.Centre);

    private Vector2 Point() => (new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size) - Screen.Centre;

    private bool IsAllowed(Vector2 point) => Within is null || HitTest.At(Screen.Centre + point) is not { } hit || hit.IsWithin(Within);
}
