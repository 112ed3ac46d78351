namespace Quandrix.Utils;

/// <summary>Shows where a banner would lie, for whoever lays out a screen. It hides itself in the game.</summary>
public sealed class BannerDemoController : Component
{
    public Node bannerArea = null!;

    public void SetActive(bool isActive) => bannerArea.Active = isActive;

    protected override void OnCreate() => Node.Active = false;
}
