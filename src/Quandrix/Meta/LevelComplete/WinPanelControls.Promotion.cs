namespace Quandrix.Meta;

// The promotion of another game: a small button after every level, and a large panel after chosen ones.
public sealed partial class WinPanelControls
{
    public Node topImagePanel = null!;
    public Node barPanel = null!;
    public Node crossPromoPanel = null!;
    public Node miniCrossPromoButton = null!;
    public Image miniCrossPromoImage = null!;
    public Image crossPromoImage1 = null!;
    public Image crossPromoImage2 = null!;
    public Image crossPromoImage3 = null!;

    private bool showCrossPromo;
    private OtherGame crossPromoGame = new();

    public void EnableMiniCrossPromo(int levelNo)
    {
        try
        {
            miniCrossPromoButton.Active = false;
            if (crossPromoGame.SmallImages is not { Count: > 0 } pictures) return;

            miniCrossPromoImage.Sprite = Promotions.Picture(pictures[levelNo % pictures.Count]);
            miniCrossPromoButton.Active = true;
            miniCrossPromoButton.Beckon();
        }
        catch (Exception error)
        {
            // The panel's buttons come after this, so no failure of the small promotion may keep them from the player.
            miniCrossPromoButton.Active = false;
            this.Print("Catch " + error.Message);
        }
    }

    public void OpenOtherGames() => Promotions.Open(crossPromoGame, AppConstants.FIRClickCrossPromoCompBig);

    public void OpenOtherGamesFromSmallPromo() => Promotions.Open(crossPromoGame, AppConstants.FIRClickCrossPromoCompSmall);

    private void ShowPromotions(int levelNo)
    {
        miniCrossPromoButton.Active = false;
        if (!Settings.CrossPromoEnabled || !this.Attempt(() => ChooseGame(levelNo - 1))) return;

        EnableMiniCrossPromo(levelNo);
        if (showCrossPromo) this.Attempt(ShowLargePromotion);
    }

    private void ChooseGame(int wonLevel)
    {
        var record = AppManager.Instance.CrossPromo;
        var row = record.Row.FindIndex(row => row.Level == wonLevel);
        crossPromoGame = Promotions.Game(row < 0 ? record.DefaultGameIndex : record.Row[row].GameIndex);
        showCrossPromo = row >= 0;
    }

    // The pictures come first: without all three the panel keeps its usual look.
    private void ShowLargePromotion()
    {
        crossPromoImage1.Sprite = Promotions.Picture(crossPromoGame.MediumImages[0]);
        crossPromoImage2.Sprite = Promotions.Picture(crossPromoGame.MediumImages[1]);
        crossPromoImage3.Sprite = Promotions.Picture(crossPromoGame.MediumImages[2]);
        barPanel.Active = topImagePanel.Active = false;
        crossPromoPanel.Active = true;
    }
}
