/*
 * Copies the pinched shield's scale to keyImage and is solved below 0.4. It keeps copying after
 * that, so the picture follows whatever the transitions do to the shield.
 */
namespace Quandrix.Levels;

/// <summary>Shrink the rhino: what looks small is far away.</summary>
public sealed class Level274CellManager : PinchCellManager
{
    public Node keyImage = null!;
    public Node? transitionss;
    public float finalTransitionWaitTime;

    protected override bool FollowsWhenSolved => true;

    public override void NextStep()
    {
        if (CountStep()) Finale(0, null, finalTransitionWaitTime);
    }

    protected override void OnStart()
    {
        base.OnStart();
        MakeSelectable(keyImage);
    }

    protected override void Follow(Vector2 scale) => keyImage.Scale = scale;

    protected override bool IsSolvedAt(float scale) => scale < 0.4f;

    protected override void OnSolved()
    {
        // The step counts only if BeginTransitions reports true; otherwise the level stays
        // unfinished.
        if (transitionss.BeginTransitions()) NextStep();
    }
}
