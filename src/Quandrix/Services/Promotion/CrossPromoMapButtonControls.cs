namespace Quandrix.Services;

/// <summary>The map's button to the promoted game. Without a picture of that game it keeps its own.</summary>
public sealed class CrossPromoMapButtonControls : Component
{
    public Image promoImage = null!;

    private OtherGame crossPromoGame = new();

    public void OpenPromoGame() => Promotions.Open(crossPromoGame, AppConstants.FIRClickCrossPromoMap, new() { [AppConstants.FIRParamFrom] = "map" });

    protected override void OnStart()
    {
        Node.Active = Settings.CrossPromoMapButtonEnabled;
        if (Node.Active) this.Attempt(ShowGame);
    }

    private void ShowGame()
    {
        crossPromoGame = Promotions.Game(AppManager.Instance.CrossPromo.DefaultGameIndex);

        // The last of several pictures is never drawn.
        var pictures = crossPromoGame.SmallImages;
        promoImage.Sprite = Promotions.Picture(pictures[Dice.Range(0, pictures.Count - 1)]);
    }
}
