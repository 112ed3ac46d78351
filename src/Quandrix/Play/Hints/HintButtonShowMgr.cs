namespace Quandrix.Play;

/// <summary>Offers the hint for brain points, or for a video when the player has too few.</summary>
public sealed class HintButtonShowMgr : Component
{
    public Node hintBtn = null!;
    public Node adsHintBtn = null!;

    public void ShowBtn()
    {
        hintBtn.Active = ProfileManager.Instance.User.Coin >= AppConstants.GameDataShowHintAmount;
        adsHintBtn.Active = !hintBtn.Active;
    }

    protected override void OnEnable() => ShowBtn();
}
