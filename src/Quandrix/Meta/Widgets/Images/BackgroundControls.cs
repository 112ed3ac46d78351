namespace Quandrix.Meta;

/// <summary>Shows a picture paled, as a background.</summary>
public sealed class BackgroundControls : Component
{
    public Sprite? backgroundSprite;
    public Image backgroundImage = null!;

    protected override void OnCreate()
    {
        backgroundImage.Sprite = backgroundSprite;
        backgroundImage.SetAlpha(0.55f);
    }
}
