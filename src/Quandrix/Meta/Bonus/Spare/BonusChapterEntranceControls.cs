/*
 * Picks the open and locked pictures for a category by its place in ChapterKind.All, and skips the
 * work when the same category is asked for again.
 */
namespace Quandrix.Meta;

/// <summary>A plain tile that only shows a category's pictures.</summary>
public sealed class BonusChapterEntranceControls : Component
{
    public Image triviaActiveImage = null!;
    public Image triviaPassiveImage = null!;
    public Sprite[] triviaActiveSprites = [];
    public Sprite[] triviaPassiveSprites = [];
    public Label? unlockInfoText;
    public Label? progressInfoText;
    public string activeChapter = "";

    public void Initialize(string chapterName)
    {
        if (chapterName == activeChapter) return;

        activeChapter = chapterName;
        var kind = ChapterKind.IndexOf(chapterName);
        // An unknown category has index -1, which yields null here and falls back to the first
        // picture. Both arrays therefore need at least one entry.
        triviaActiveImage.Sprite = triviaActiveSprites.ElementAtOrDefault(kind) ?? triviaActiveSprites[0];
        triviaPassiveImage.Sprite = triviaPassiveSprites.ElementAtOrDefault(kind) ?? triviaPassiveSprites[0];
    }
}

/// <summary>Holds a category's two emblems for a scene.</summary>
public sealed class BonusTriviaSpecificContent : Component
{
    public Sprite? activeLogo;
    public Sprite? passiveLogo;
}
