namespace Quandrix.Levels;

/// <summary>A level that is solved by pinching one piece past a size.</summary>
public abstract class PinchCellManager : BaseCellManager
{
    /// <summary>The pinched piece: as a rule an unseen touch area in front of the picture that follows it.</summary>
    public Node shield = null!;

    public bool solvedBool;

    /// <summary>The followers also go along with what the pay-off does to the shield.</summary>
    protected virtual bool FollowsWhenSolved => false;

    protected abstract bool IsSolvedAt(float scale);

    protected abstract void OnSolved();

    protected virtual void Follow(Vector2 scale) { }

    protected override void OnFrame()
    {
        if (!solvedBool || FollowsWhenSolved) Follow(shield.Scale);
        if (solvedBool || !IsSolvedAt(shield.Scale.X)) return;

        solvedBool = true;
        shield.Remove<PinchScale>();
        OnSolved();
    }

    protected static void MakeSelectable(Node piece) => piece.Add(new Selectable { deselectOnUp = true, isolateSelectingFingers = true });
}
