namespace Quandrix.Meta;

/// <summary>The pointer at the screen's edge that leads back to a character who is out of view.</summary>
public sealed class MapUpDownPointerControls : MapButtonClickManager
{
    public Image spCharacter = null!;
    public Window characterPanel = null!;

    public void ShowCharacter()
    {
        SetCharacterImage();
        characterPanel.TurnOn();
    }

    public void HideCharacter() => characterPanel.TurnOff();

    public void SetCharacterImage() => spCharacter.Sprite = MapPointerControl.Instance?.GetCurrentSprite();

    public override void OnClick() => MapRoadControls.Instance.SetCameraPositionToCharacter();
}
