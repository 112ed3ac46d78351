namespace Quandrix.Levels;

/// <summary>The dog digs three holes, leaps into the pond and comes back to water the seedlings.</summary>
public sealed class Level345CellManager : MilestoneDropCellManager
{
    public CollisionEnterListener waterCan = null!;
    public TransitionGroup shovelTransition = null!;
    public Node shovel = null!;
    public Node fideFirst = null!;
    public Node fideSecond = null!;
    public Node fideThird = null!;
    public bool thirdStep;

    public void Success() => Succeed();

    protected override void OnFrame()
    {
        if (!Reaches(3, ref thirdStep)) return;

        shovelTransition.Begin();
        shovel.Active = false;
        waterCan.Enabled = true;
        fideFirst.Active = fideSecond.Active = fideThird.Active = true;
    }
}
