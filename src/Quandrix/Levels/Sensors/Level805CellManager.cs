namespace Quandrix.Levels;

/// <summary>The rainbow's end backs away from every step; roll the phone right and the farmer slides there.</summary>
public sealed class Level805CellManager : TiltCellManager
{
    public TransitionGroup transition = null!;

    /// <summary>The chaser, whom the player drags.</summary>
    public Node police = null!;

    /// <summary>The one who is chased, and gets away beyond <see cref="maxX"/>.</summary>
    public Node thief = null!;

    public float maxX;

    private bool rolled;
    private Vector2 policeStartPos;
    private Vector2 thiefStartPos;
    private Vector2 newPos;
    private float offset;
    private float tempPosX;

    public void Reset()
    {
        Failure();

        // A finger that kept its hold would pull the chaser straight back and fail again.
        police.Get<Drag>()?.LetGo();
        police.Position = policeStartPos;
        thief.Position = thiefStartPos;
        offset = thiefStartPos.X - policeStartPos.X;
    }

    protected override void OnStart()
    {
        base.OnStart();
        policeStartPos = police.Position;
        newPos = thiefStartPos = thief.Position;
        offset = thief.X - police.X;
    }

    protected override void OnFrame()
    {
        if (rolled) return;

        if (GyroUtility.IsRolledRight())
        {
            rolled = true;
            transition.Begin();
        }

        if (police.X > tempPosX && police.X > thief.X - offset) PushThief();
        tempPosX = police.X;
    }

    private void PushThief()
    {
        newPos.X = police.X + offset;
        if (newPos.X <= thiefStartPos.X) return;

        thief.Position = newPos;
        if (newPos.X > maxX) Reset();
    }
}
