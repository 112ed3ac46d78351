namespace Quandrix.Levels;

/// <summary>The balcony can be reached only after two contacts.</summary>
public sealed class Level828CellManager : MilestoneDropCellManager
{
    public Collider2D balconyCollider = null!;
    public bool balconyActive;

    protected override void OnFrame()
    {
        if (Reaches(2, ref balconyActive)) balconyCollider.Enabled = true;
    }
}
