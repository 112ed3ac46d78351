/*
 * Generates its texture once, a frame after the start, and gives it to the display, which is then
 * resized to fit. The settings are read at that moment, so later changes to them do not alter the
 * picture, and resultTex is null until then.
 */
namespace Quandrix.Meta;

/// <summary>Shows a generated rounded rectangle with a border and an inner shadow.</summary>
public sealed class RoundedImage : Component
{
    public RawImage display = null!;
    public bool getDimensionsFromRect;
    public int width = 256;
    public int height = 140;
    public int borderThickness = 1;
    public int borderRadius = 40;
    public int borderShadow = 2;
    public List<Color> backgroundColors = [];
    public List<Color> borderColors = [];
    public float initialShadowIntensity = 5;
    public float finalShadowIntensity = 5;

    public Texture? resultTex { get; private set; }

    protected override void OnStart() => Run(C_Generate());

    protected override void OnDestroy() => display?.Destroy();

    private IEnumerator<Wait> C_Generate()
    {
        // A layout group may still change the size in this frame.
        yield return Wait.Frame;
        // The node's size replaces the width and height set beforehand, with fractions cut off:
        // 120.8 becomes 120.
        if (getDimensionsFromRect) (width, height) = ((int)Node.Size.X, (int)Node.Size.Y);

        display.Texture = resultTex = RectangleCreator.CreateRoundedRectangleTexture(
            width, height, borderThickness, borderRadius, borderShadow, backgroundColors, borderColors, initialShadowIntensity, finalShadowIntensity);
        display.Node.Size = resultTex.Size;
    }
}
