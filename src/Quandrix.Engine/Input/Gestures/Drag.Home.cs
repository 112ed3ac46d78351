namespace Quandrix.Engine.Input;

public partial class Drag
{
    /// <summary>Glides back when let go, unless the drop froze it or sent it elsewhere.</summary>
    [Shorthand("go-home")]
    public bool goHome;

    // Lets the drop's contacts and steps act first.
    private const float HomeDelay = 0.06f;
    private const float HomeSeconds = 0.25f;

    private Vector2? chosenHome;
    private Vector2? takenFrom;
    private Vector2 glidedTo;
    private Routine? homecoming;

    /// <summary>Where it goes back to: the place it was last taken from, unless one was set.</summary>
    public Vector2 Home { get => chosenHome ?? takenFrom ?? Node.Position; set => chosenHome = value; }

    public bool IsGoingHome => homecoming is { IsRunning: true } && Vector2.Distance(Node.Position, glidedTo) < 0.5f;

    /// <summary>Lets go of the piece and glides it home.</summary>
    public void ReturnHome()
    {
        LetGo();
        glidedTo = Node.Position;
        homecoming = Run(Glide());
    }

    private void LeaveHome()
    {
        if (!IsGoingHome) takenFrom = Node.Position;
        homecoming?.Stop();
    }

    private IEnumerator<Wait> Glide()
    {
        var from = Node.Position;
        yield return Wait.Seconds(HomeDelay);
        for (var share = 0f; share < 1;)
        {
            // Whatever else moves the piece has the right of way: a rattle ends where it began, and the glide goes on from there.
            if (IsGoingHome)
            {
                share = MathF.Min(1, share + (Clock.Delta / HomeSeconds));
                Node.Position = glidedTo = Vector2.Lerp(from, Home, 1 - MathF.Pow(1 - share, 3));
            }

            yield return IsGoingHome ? Wait.Frame : Wait.Seconds(HomeDelay);
        }
    }
}
