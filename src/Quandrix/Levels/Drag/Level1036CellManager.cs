/*
 * Compares three images with their wanted colours on each frame and begins finalTransition once,
 * when they match together. The painting is done by Level1036FruitScript, so no drops are counted
 * here.
 */
namespace Quandrix.Levels;

/// <summary>Colour three plaster animals with a brush dipped in the sun and the lake.</summary>
public sealed class Level1036CellManager : BaseCellManager
{
    public Image waterMelon = null!;
    public Image banana = null!;
    public Image grape = null!;
    public Color waterMelonColor;
    public Color bananaColor;
    public Color grapeColor;
    public TransitionGroup finalTransition = null!;
    public bool solved;

    protected override void OnFrame()
    {
        if (solved || !Shows(waterMelon, waterMelonColor) || !Shows(banana, bananaColor) || !Shows(grape, grapeColor)) return;

        finalTransition.Begin();
        solved = true;
    }

    /// <summary>
    /// The squared limit 1e-10 allows a distance of 0.00001 across the four channels, alpha
    /// included.
    /// </summary>
    private static bool Shows(Image animal, Color color) => Vector4.DistanceSquared(Channels(animal.Color), Channels(color)) < 1e-10f;

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);
}
