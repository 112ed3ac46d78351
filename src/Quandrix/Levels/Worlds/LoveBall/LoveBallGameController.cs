/*
 * Runs a round as a state machine. OnCreate holds both balls still and opens Drawing, StartGame
 * lets them go, and OnFrame then watches for a ball leaving or the two touching. A loss goes
 * through ResetGame back to Drawing, while a win ends in Finalized, from which neither StartGame
 * nor ResetGame leads out.
 */
namespace Quandrix.Levels;

public enum LoveBallGameState { None, Drawing, BallsInMotion, Finalized }

/// <summary>Two balls wait until they are let go. They win by touching, and lose by leaving the world.</summary>
public sealed partial class LoveBallGameController : ThreeDimWorldControllerBase
{
    public Node maleBall = null!;
    public Node femaleBall = null!;
    public bool areBallsInMotion;

    /// <summary>Puts back whatever else in the scene can move.</summary>
    public ContentEvent onReset = new();

    public ContentEvent onMeet = new();

    private const float BorderScale = 1.1f;

    private Vector2 maleBallInitialLocation;
    private Vector2 femaleBallInitialLocation;
    /// <summary>
    /// Set by LetGo and stale once Hold has removed the colliders, so they are read only in
    /// BallsInMotion, which StartGame enters after renewing both.
    /// </summary>
    private Collider2D? maleCollider;
    private Collider2D? femaleCollider;

    public LoveBallGameState currentGameState { get; private set; }

    public void StartGame()
    {
        if (currentGameState != LoveBallGameState.Drawing) return;

        maleCollider = LetGo(maleBall);
        femaleCollider = LetGo(femaleBall);
        currentGameState = LoveBallGameState.BallsInMotion;
    }

    public void ResetGame()
    {
        if (currentGameState == LoveBallGameState.Finalized) return;

        // Set before onReset, so its listeners already find the state at Drawing.
        currentGameState = LoveBallGameState.Drawing;
        drawnMeshList.ForEach(static stroke => stroke.Destroy());
        drawnMeshList = [];
        Hold(maleBall, maleBallInitialLocation);
        Hold(femaleBall, femaleBallInitialLocation);
        onReset.Invoke();
    }

    protected override void OnCreate()
    {
        (maleBallInitialLocation, femaleBallInitialLocation) = (maleBall.Position, femaleBall.Position);
        Hold(maleBall, maleBallInitialLocation);
        Hold(femaleBall, femaleBallInitialLocation);
        currentGameState = LoveBallGameState.Drawing;
        (ViewportLimits, TablePosition) = (new(10, 10), new(60, 0));
    }

    protected override void OnFrame()
    {
        // Runs in every state, so strokes that fall away while the player is still drawing are
        // dropped too.
        DropFallenStrokes();
        if (currentGameState != LoveBallGameState.BallsInMotion) return;

        // Leaving is tested before touching, so a frame in which both happen is a loss.
        if (!IsObjectInsideLimits(maleBall.Position, BorderScale) || !IsObjectInsideLimits(femaleBall.Position, BorderScale))
        {
            RaiseFailure();
            ResetGame();
        }
        else if (femaleCollider!.IsTouching(maleCollider))
        {
            // Comes before the events, so that a listener calling ResetGame cannot undo the win.
            currentGameState = LoveBallGameState.Finalized;
            onMeet.Invoke();
            RaiseSuccess();
        }
    }

    private static CircleCollider2D LetGo(Node ball)
    {
        ball.Get<Body2D>()!.Type = BodyType.Dynamic;
        return ball.Add(new CircleCollider2D { IsTrigger = false });
    }

    private static void Hold(Node ball, Vector2 place)
    {
        ball.Get<Body2D>()!.Type = BodyType.Static;
        // LetGo adds a new collider each round; without this removal they would pile up on the
        // ball.
        ball.Remove<CircleCollider2D>();
        (ball.Position3D, ball.Angle) = (new(place, 0), 0);
    }
}
