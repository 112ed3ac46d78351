namespace Quandrix.Levels;

/// <summary>The red button is the clown's nose, and with it he makes the bull laugh.</summary>
public sealed class Level112CellManager : DropCountCellManager
{
    public Animator buttonsAnimator = null!;
    public Vector3 redButtonPosition;
    public Node redButton = null!;
    public Animator bullAnimator = null!;
    public Node? bullSound;

    private Routine? charge;

    private Vector3 RedButtonPlace => new(redButton.WorldPosition, redButton.Z);

    public void RedButtonOnClick() => buttonsAnimator.SetTrigger("red");

    public void CheckFirstPos() => redButtonPosition = RedButtonPlace;

    /// <summary>A button that is let go where it was taken has been pressed, not dragged.</summary>
    public void CheckIfRedBtnPositionChanged()
    {
        if (Vector3.DistanceSquared(RedButtonPlace, redButtonPosition) < 1e-10f) RedButtonOnClick();
        else Log.Info("yerinden oynadii");
    }

    protected override void OnStart()
    {
        base.OnStart();
        bullSound.BeginTransitions();
    }

    protected override void OnDrop(Node piece, Node target)
    {
        LogContact(piece, target);
        Settle(piece);
    }

    protected override void OnComplete() => charge ??= Run(Charge());

    private IEnumerator<Wait> Charge()
    {
        yield return Wait.Seconds(0.3f);
        bullAnimator.SetTrigger("move");
        SucceedAfter(2.5f);
    }
}
