/*
 * Crossfades by laying a temporary child with the new picture over the image and moving the two
 * opacities in opposite directions. At the end the image takes over the new picture and the child
 * is destroyed.
 */
namespace Quandrix.Meta;

/// <summary>An image's opacity, and fading from one of its pictures to another.</summary>
public static class ImageDOCrossfade
{
    public static void SetAlpha(this Image image, float alpha) => image.Color = image.Color with { A = alpha };

    public static float GetAlpha(this Image image) => image.Color.A;

    public static Tween DOCrossfadeImage(this Image image, Sprite sprite, float duration, Action? onComplete = null)
    {
        var clone = new Node("TempCloneChild", image.Node) { Size = image.Node.Size, Pivot = image.Node.Pivot };
        var incoming = clone.Add(new Image { Sprite = sprite, Fit = image.Fit });
        incoming.SetAlpha(0);
        return Tween.Value(0, 1, duration, Blend, image.Node).Then(Finish).Finally(clone.Destroy);

        void Blend(float progress)
        {
            // At a progress of 0.25 the old picture stands at 0.75 and the new one at 0.25.
            image.SetAlpha(1 - progress);
            incoming.SetAlpha(progress);
        }

        void Finish()
        {
            // The image takes the picture and opacity of the child before that is destroyed, so
            // the new picture does not blink out.
            image.Sprite = sprite;
            image.SetAlpha(incoming.GetAlpha());
            clone.Destroy();
            onComplete?.Invoke();
        }
    }
}
