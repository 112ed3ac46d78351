namespace Quandrix.Meta;

/// <summary>The popup at the end of a chapter.</summary>
public sealed class BonusSuccessController : BaseControls
{
    // Reaching the map ends the run, which takes this popup with it.
    public void OnClick() => BonusLevelManager.Instance.ReturnToMap();
}
