/*
 * Fills the level window with the given level's title and character picture, and with a difficulty
 * if the layout has a marker.
 */
namespace Quandrix.Meta;

/// <summary>The window that offers a level.</summary>
public sealed class LevelPopupControls : BaseControls
{
    public Label levelText = null!;
    public Image characterLevelImage = null!;
    public Node? challengeMarker;
    public Label challengeInfo = null!;

    public void SetPopup(int levelNo)
    {
        characterLevelImage.Sprite = MapLevelControls.Instance.GetCharacterSprite(levelNo);
        levelText.Text = GameManager.MapLevelTitle(levelNo);
        if (challengeMarker is null) return;

        // Asked of GameManager's active level, not of levelNo; 0 hides the marker.
        var difficulty = GameManager.Instance.GetActiveLevelDifficulty();
        challengeMarker.Active = difficulty > 0;
        challengeInfo.Text = difficulty.Digits();
    }
}
