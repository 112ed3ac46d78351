namespace Quandrix.Meta;

/// <summary>Keeps its node's label at the player's brain points.</summary>
public sealed class BrainPointsLabel : Component
{
    private int? shown;

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        var coins = ProfileManager.Instance.User.Coin;
        if (coins == shown) return;

        shown = coins;
        Node.Get<Label>()!.Text = coins.Digits();
    }
}
