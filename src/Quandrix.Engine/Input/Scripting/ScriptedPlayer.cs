namespace Quandrix.Engine.Input;

/// <summary>Plays the game for tests and level solutions. It steps the run, and acts only through fingers, keys and the phone.</summary>
public sealed partial class ScriptedPlayer(Runtime runtime)
{
    /// <summary>Pixels within which two pieces count as near each other.</summary>
    public const float Near = 60;

    /// <summary>Searched for pieces before the rest of the scene.</summary>
    public Node? Scope { get; set; }

    /// <summary>Seconds it waits for a piece to come within reach before it gives up.</summary>
    public float Patience { get; set; } = 2;

    /// <summary>Called after every frame that it steps.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Plays lines of the gesture language; see <see cref="Gesture"/>.</summary>
    public ScriptedPlayer Do(params IEnumerable<string> lines)
    {
        foreach (var line in lines) Gesture.Parse(line).Play(this);
        return this;
    }

    public ScriptedPlayer Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            runtime.Step();
            AfterFrame?.Invoke();
        }

        return this;
    }

    public ScriptedPlayer Wait(float seconds) => Frames(FramesIn(seconds));

    public ScriptedPlayer WaitUntil(Func<bool> condition, float timeout = 30, string what = "the condition") =>
        Await(condition, timeout) ? this : throw new GestureException(FormattableString.Invariant($"Waited {timeout} s in vain for {what}."));

    public ScriptedPlayer WaitFor(Spot piece, float timeout = 30) => WaitUntil(() => IsShown(piece), timeout, $"'{piece}' to be shown");

    public ScriptedPlayer WaitUntilNear(Spot piece, Spot other, float distance = Near, float timeout = 30) =>
        WaitUntil(() => Vector2.Distance(Peek(piece) ?? Vector2.NaN, Peek(other) ?? Vector2.NaN) <= distance, timeout, $"'{piece}' to come near '{other}'");

    public bool IsShown(Spot piece) => piece.Piece is null || PieceFinder.Matches(piece, Scope).Exists(PieceFinder.IsShown);

    /// <summary>The piece of that name, a shown one if there is one.</summary>
    public Node Find(Spot piece)
    {
        var matches = PieceFinder.Matches(piece, Scope);
        return matches.Find(node => node.IsActiveInScene) ?? matches.FirstOrDefault() ?? throw new GestureException($"There is no piece '{piece}'.");
    }

    public ScriptedPlayer Type(string text, Spot? into = null)
    {
        if (into is { } field) Tap(field);
        else if (!Keyboard.HasFocus && OnlyField() is { } only) Tap(only);
        if (!Keyboard.HasFocus) throw new GestureException($"No input field has the focus to type '{text}' into.");

        Keyboard.Type(text);
        return Settle();
    }

    public ScriptedPlayer Enter() => PressKey(Key.Enter);

    public ScriptedPlayer Back() => PressKey(Key.Escape);

    public ScriptedPlayer PressKey(Key key)
    {
        Keyboard.Press(key);
        return Settle();
    }

    public ScriptedPlayer RollLeft() => MovePhone(Phone.RollLeft);

    public ScriptedPlayer RollRight() => MovePhone(Phone.RollRight);

    public ScriptedPlayer LayFaceUp() => MovePhone(Phone.LayFaceUp);

    public ScriptedPlayer LayFaceDown() => MovePhone(Phone.LayFaceDown);

    public ScriptedPlayer Upright() => MovePhone(Phone.Upright);

    public ScriptedPlayer Shake() => MovePhone(Phone.Shake);

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds * Clock.FramesPerSecond);

    private static Node? OnlyField() =>
        Scene.FindAll<InputField>().Select(field => field.Node).Where(node => PieceFinder.Aim(node) is not null).ToList() is [var only] ? only : null;

    private ScriptedPlayer Settle() => Frames(4);

    private ScriptedPlayer MovePhone(Action movement)
    {
        movement();
        return WaitUntil(() => !Phone.IsMoving).Settle();
    }

    private bool Await(Func<bool> condition, float seconds, int stride = 1)
    {
        for (var left = FramesIn(seconds); !condition(); left -= stride)
        {
            if (left <= 0) return false;

            Frames(stride);
        }

        return true;
    }

    /// <summary>The middle of a spot on the screen; null while the piece is hidden or gone.</summary>
    private Vector2? Peek(Spot spot) =>
        spot.Piece is null ? Screen.Centre + spot.Point
        : PieceFinder.Matches(spot, Scope).Find(node => node.IsActiveInScene) is { } piece ? PieceFinder.CentreOf(piece)
        : null;

    private Vector2 Locate(Spot spot) =>
        Await(() => Peek(spot) is not null, Patience) ? Peek(spot)!.Value : throw Unreachable(spot);

    /// <summary>Where to put a finger on a spot, and how far that is from the piece's middle.</summary>
    private (Vector2 Point, Vector2 Grip) Reach(Spot spot)
    {
        if (spot.Piece is null) return (Locate(spot), Vector2.Zero);

        (Vector2, Vector2)? reached = null;
        return Await(Try, Patience, stride: 6) ? reached!.Value : throw Unreachable(spot);

        bool Try()
        {
            foreach (var node in PieceFinder.Matches(spot, Scope).Where(node => node.IsActiveInScene))
            {
                if (PieceFinder.Aim(node) is not { } point) continue;

                reached = (point, point - PieceFinder.CentreOf(node));
                return true;
            }

            return false;
        }
    }

    private GestureException Unreachable(Spot spot) => new($"The piece '{spot}' {PieceFinder.WhyUnreachable(Find(spot))}.");
}
