namespace Quandrix.Meta;

/// <summary>A star for each question of the running chapter, lit as far as the player has ever come.</summary>
public sealed class ChapterStars : Component
{
    public Template star = null!;
    public Color lit = Color.White;

    protected override void OnCreate()
    {
        var run = BonusLevelManager.Instance;
        for (var index = 0; index < run.chapterInfo.levels.Count; index++)
        {
            var image = star.Instantiate(Node).Get<Image>()!;
            if (index < run.MaxAchievedLevel) image.Tint = lit;
        }
    }
}
