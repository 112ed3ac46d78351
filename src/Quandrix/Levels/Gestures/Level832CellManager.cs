namespace Quandrix.Levels;

/// <summary>Line up four idlers, left to right, so that each chases the one before.</summary>
public sealed class Level832CellManager : BaseCellManager
{
    public Node one = null!;
    public Node two = null!;
    public Node three = null!;
    public Node four = null!;
    public TransitionGroup finalTransitions = null!;
    public bool solved;

    protected override void OnFrame()
    {
        if (solved || !(IsLeftOf(one, two) && IsLeftOf(two, three) && IsLeftOf(three, four))) return;

        solved = true;
        finalTransitions.Begin();
    }

    private static bool IsLeftOf(Node first, Node second) => first.WorldPosition.X < second.WorldPosition.X;
}
