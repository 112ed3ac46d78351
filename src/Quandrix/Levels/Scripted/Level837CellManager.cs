/*
 * Moves the light with the pointer while it is down, and begins caseOpened once when the key comes
 * within 100 units of the case.
 */
namespace Quandrix.Levels;

/// <summary>A finger is the only light: find Grandpa's teeth and bring them to his glass.</summary>
public sealed class Level837CellManager : BaseCellManager
{
    private const float Reach = 100;

    public Node keyTransform = null!;
    public Node caseTransform = null!;
    public Node lightTransform = null!;
    public TransitionGroup lightIn = null!;
    public TransitionGroup lightOut = null!;
    public TransitionGroup caseOpened = null!;
    public bool solved;

    protected override void OnFrame()
    {
        (Touches.PointerIsDown ? lightIn : lightOut).Begin();
        if (Touches.PointerIsDown) lightTransform.WorldPosition = Touches.PointerPosition;

        // The light is handled before this return, so it goes on following the finger after the
        // level is solved.
        if (solved || Vector2.Distance(keyTransform.WorldPosition, caseTransform.WorldPosition) >= Reach) return;

        solved = true;
        caseOpened.Begin();
    }
}
