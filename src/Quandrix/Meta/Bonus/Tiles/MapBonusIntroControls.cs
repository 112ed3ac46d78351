/*
 * Fills the window with the picture and title of the chapter it is given.
 */
using Quandrix.Models;

namespace Quandrix.Meta;

/// <summary>The map's window that announces a newly unlocked chapter.</summary>
public sealed class MapBonusIntroControls : BaseControls
{
    public LocalizedText titleText = null!;
    public Image activeCategoryImage = null!;
    public Sprite? movieTriviaSprite;
    public Sprite? logoTriviaSprite;
    public Sprite? cityTriviaSprite;
    public Sprite? bandTriviaSprite;

    public void Initialize(ChapterInfo? chapter)
    {
        var kind = ChapterKind.IndexOf(chapter?.category);
        // No chapter, or a category that ChapterKind does not list, leaves the window as it was.
        if (kind < 0) return;

        // The array follows the order of ChapterKind.All, so a new category needs its sprite at
        // the same place.
        activeCategoryImage.Sprite = new[] { movieTriviaSprite, logoTriviaSprite, cityTriviaSprite, bandTriviaSprite }[kind];
        ChapterKind.All[kind].ShowTitle(titleText);
    }
}
