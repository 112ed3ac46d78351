namespace Quandrix.Meta;

/// <summary>The map's window with a tile for each bonus chapter.</summary>
public sealed class MapBonusMainControls : BaseControls
{
    /// <summary>The chapter that unlocks last goes to the first of these.</summary>
    public BonusChapterEntrance[] chapterEntrances = [];

    public void Initialize()
    {
        var latestFirst = AppManager.Instance.BonusPool.chapters.Where(chapter => chapter.levelNo >= -1).OrderBy(chapter => chapter.levelNo).Reverse();
        foreach (var (tile, chapter) in chapterEntrances.Zip(latestFirst)) this.Attempt(() => tile.Initialize(chapter));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Initialize();
    }
}
