namespace Quandrix.Levels;

/// <summary>After two meals the caterpillar has wings and can reach the balcony.</summary>
public sealed class Level828CellManager : MilestoneDropCellManager
{
    public Collider2D balconyCollider = null!;
    public bool balconyActive;

    protected override void OnFrame()
    {
        if (Reaches(2, ref balconyActive)) balconyCollider.Enabled = true;
    }
}
