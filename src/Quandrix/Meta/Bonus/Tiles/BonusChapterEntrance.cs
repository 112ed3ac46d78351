/*
 * Shows one bonus chapter on the map and starts it when tapped. Initialize picks the pictures and
 * title through Dress, works out whether the chapter is open, and fills in the progress. The
 * result is kept in chapterInfo and isUnLocked, which the tap handler relies on.
 */
using Quandrix.Models;

namespace Quandrix.Meta;

/// <summary>A chapter's tile: locked until the player reaches its map level, then the way in.</summary>
public sealed class BonusChapterEntrance : Component
{
    public Image activeCategoryImage = null!;
    public Image passiveCategoryImage = null!;
    public Image titleRibbonImage = null!;
    public LocalizedText titleText = null!;
    public Label lockText = null!;
    public Label progressText = null!;
    public Image progressBar = null!;
    public Node[] lockContent = [];
    public Node[] unlockContent = [];

    // Each holds the open picture, the locked picture and the ribbon.
    public Sprite[] movieTriviaSprites = [];
    public Sprite[] logoTriviaSprites = [];
    public Sprite[] cityTriviaSprites = [];
    public Sprite[] bandTriviaSprites = [];

    public ChapterInfo chapterInfo = new();
    public bool isUnLocked;

    public void Initialize(ChapterInfo chapter)
    {
        var wasPlayed = ProfileManager.Instance.BonusUser.TryGetProgress(chapter.category, out var progress);
        // Done first because it throws for an unknown category or a wrong number of pictures, and
        // the tile then keeps its previous chapter and lock state.
        Dress(ChapterKind.IndexOf(chapter.category));
        chapterInfo = chapter;
        // A chapter with a negative level opens only for a player who already has progress in it.
        // Otherwise the level decides: a chapter at level 10 is open to a player at 12.
        isUnLocked = (wasPlayed || chapter.levelNo >= 0) && ProfileManager.Instance.User.OpenedLevel >= chapter.levelNo;
        foreach (var part in lockContent) part.Active = !isUnLocked;
        foreach (var part in unlockContent) part.Active = isUnLocked;

        var solved = Math.Max(progress, 0);
        progressText.Text = FormattableString.Invariant($"{solved}/{chapter.levels.Count}");
        // The lower bound of 1 avoids dividing by zero for a chapter without questions. With 3
        // solved of 12 the bar stands at 0.25.
        progressBar.FillAmount = (float)solved / Math.Max(chapter.levels.Count, 1);
        lockText.Text = chapter.levelNo.Digits();
    }

    public void OnTapChapterEnterance()
    {
        if (!isUnLocked) return;

        Node.InParents<Window>()?.TurnOff();
        BonusLevelManager.Instance.LoadChapter(chapterInfo);
    }

    private void Dress(int kind)
    {
        // Must keep the order of ChapterKind.All, as the same index also picks the title.
        Sprite[][] looks = [movieTriviaSprites, logoTriviaSprites, cityTriviaSprites, bandTriviaSprites];
        if (looks[kind] is not [var open, var locked, var ribbon]) throw new InvalidOperationException($"{Node.Path} needs three pictures for each category.");

        (activeCategoryImage.Sprite, passiveCategoryImage.Sprite, titleRibbonImage.Sprite) = (open, locked, ribbon);
        ChapterKind.All[kind].ShowTitle(titleText);
    }
}
