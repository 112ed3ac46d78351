namespace Quandrix.Meta;

/// <summary>The pointer at the screen's edge that leads back to a character who is out of view.</summary>
public sealed class MapUpDownPointerControls : MapButtonClickManager
{
    private const float Radius = 2.8f;
    private const float SlideSeconds = 0.25f;

    public Image spCharacter = null!;
    public Window characterPanel = null!;

    /// <summary>Sideways places, in map units, to which it moves so as not to lie over a level's button.</summary>
    public float[] dodges = [0];

    private float place;

    public void ShowCharacter()
    {
        SetCharacterImage();
        characterPanel.TurnOn();
    }

    public void HideCharacter() => characterPanel.TurnOff();

    public void SetCharacterImage() => spCharacter.Sprite = MapPointerControl.Instance?.GetCurrentSprite();

    public override void OnClick() => MapRoadControls.Instance.SetCameraPositionToCharacter();

    protected override void OnLateFrame()
    {
        if (!characterPanel.On) return;

        var anchor = Node.Parent!.WorldPosition;
        var buttons = MapRoadControls.Instance.ButtonCentres().Where(button => MathF.Abs(button.Y - anchor.Y) < 2 * Radius).ToList();
        var best = dodges.MinBy(x => buttons.Aggregate(0f, (deepest, button) => MathF.Max(deepest, Radius + PinStance.ObstacleRadius - Vector2.Distance(anchor + new Vector2(x, 0), button))));
        if (best == place) return;

        place = best;
        Node.MoveTo(new(best, 0), SlideSeconds);
    }
}
