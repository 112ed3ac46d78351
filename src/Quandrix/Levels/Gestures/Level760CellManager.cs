/*
 * Checks the piece's position each frame and starts the transition once, as soon as it is outside
 * the rectangle on any side.
 */
namespace Quandrix.Levels;

/// <summary>Drag the X that marks the treasure out of the crocodiles' swamp.</summary>
public sealed class Level760CellManager : BaseCellManager
{
    public Node targetObject = null!;
    public TransitionGroup transition = null!;
    public float upLimit = -120;
    public float downLimit = -550;
    public float leftLimit = -250;
    public float rightLimit = 270;
    public bool solved;

    /// <summary>
    /// The edges count as inside: with the default limits, X = -250 is still in and -251 is out.
    /// </summary>
    private bool IsInside => targetObject.X >= leftLimit && targetObject.X <= rightLimit && targetObject.Y >= downLimit && targetObject.Y <= upLimit;

    protected override void OnFrame()
    {
        if (solved || IsInside) return;

        solved = true;
        transition.Begin();
    }
}
