/*
 * Picks an ad shape and a background for a place of given size. GetCanvasAd and GetWorldAd both
 * lead to Choose, which takes the shape that fills the place most, works out its scale and then
 * asks FindContainer for a background to suit that shape. The methods read the configured lists
 * without changing them, and widths and heights are expected to be positive.
 */
namespace Quandrix.InGameAds;

/// <summary>What an ad is shown on.</summary>
public enum ContainerType { None = -1, PaperPoster, Frame1, WoodenSign1, Frame2, WoodenSign2, Box, HangedPaper, Plane, Truck, Billboard, LeglessWoodenSign1 }

/// <summary>The shapes of ad that can stand in a scene and the backgrounds for them, with the choice of the best for a place.</summary>
public sealed class InGameAdConfig
{
    public AdRatioInfo[] canvasAds = [];
    public AdRatioInfo[] worldAds = [];
    public AdContainerInfo[] bgContainers = [];

    /// <summary>The area of a size once it is scaled to just fit into the target.</summary>
    public static float GetMaxAreaWhenFit(Vector2 size, Vector2 target) =>
        FitsByHeight(size, target) ? target.Y * target.Y * size.X / size.Y : target.X * target.X * size.Y / size.X;

    /// <summary>How much a container takes up around the target; less is a closer fit.</summary>
    public static float GetAreaWhenContained(Vector2 container, Vector2 target) =>
        target.Y * container.X * Math.Max(target.X / container.X, target.Y / container.Y);

    /// <summary>
    /// Null when the list is empty.
    /// </summary>
    public static AdRatioInfo? FindWithTheMostFill(IEnumerable<AdRatioInfo> ads, Vector2 target) => ads.MaxBy(ad => GetMaxAreaWhenFit(ad.Size, target));

    /// <summary>
    /// The multiplier makes the ad touch the place on its tighter side. An ad of 2 by 1 in a place
    /// of 4 by 4 is limited by width, so 4 / 2 = 2 and it becomes 4 by 2. With no ads the result is
    /// null and 1.
    /// </summary>
    public static (AdRatioInfo? Ad, float ScaleMultiplier) FindNearestAspectRatio(IEnumerable<AdRatioInfo> ads, Vector2 target) =>
        FindWithTheMostFill(ads, target) is { } ad ? (ad, FitsByHeight(ad.Size, target) ? target.Y / ad.height : target.X / ad.width) : (null, 1);

    /// <summary>
    /// Entries without a sprite are dropped first, because the score is computed from the sprite's
    /// size.
    /// </summary>
    public static AdContainerInfo? FindTheLeastFillFromContainers(IEnumerable<AdContainerInfo> containers, Vector2 target) =>
        containers.Where(container => container.sprite is not null).MinBy(container => GetAreaWhenContained(container.sprite!.Size, target));

    public Choice GetCanvasAd(float width, float height, ContainerType bgType) => Choose(new(width, height), bgType, isWorld: false);

    public Choice GetWorldAd(float width, float height, ContainerType bgType) => Choose(new(width, height), bgType, isWorld: true);

    public Background FindContainer(ContainerType type, float adWidth, float adHeight, bool isWorld)
    {
        var ofType = Array.FindAll(bgContainers, container => container.type == type && type != ContainerType.None);
        // A container with exactly the ad's proportions wins: an ad of 4 by 2 and a size of 2 by 1
        // give 2 on both sides. Otherwise the sprites' sizes decide. Type None matches nothing,
        // which leads to a background without a sprite.
        var best = Array.Find(ofType, container => adWidth / container.size.X == adHeight / container.size.Y)
            ?? FindTheLeastFillFromContainers(ofType, new(adWidth, adHeight));
        return best is null ? new(null, 1, Vector2.One) : new(best.sprite, isWorld ? best.bgLocalScaleInWorld : best.bgLocalScaleInCanvas, best.pivotPosition);
    }

    /// <summary>
    /// Compares proportions by cross-multiplying. For 1 by 2 in 4 by 4, 4 is less than 8, so height
    /// is the limit. Equal proportions give false, and either side then yields the same scale.
    /// </summary>
    private static bool FitsByHeight(Vector2 size, Vector2 target) => target.Y * size.X < target.X * size.Y;

    private Choice Choose(Vector2 target, ContainerType bgType, bool isWorld)
    {
        var (ad, multiplier) = FindNearestAspectRatio(isWorld ? worldAds : canvasAds, target);
        // Uses the ad's own unscaled size, not the place's, since the background has to suit the
        // ad.
        return new(ad, multiplier, FindContainer(bgType, ad?.width ?? 0, ad?.height ?? 0, isWorld));
    }

    public sealed record Background(Sprite? Sprite, float LocalScale, Vector2 Pivot);

    public sealed record Choice(AdRatioInfo? Ad, float ScaleMultiplier, Background Background);

    public sealed class AdRatioInfo
    {
        /// <summary>
        /// Must carry an InGameAdObject, which InGameAdsManager initialises right after
        /// instantiating.
        /// </summary>
        public Template adGo = null!;
        public float width;
        public float height;

        public float AspectRatio => height / width;
        public Vector2 Size => new(width, height);
    }

    public sealed class AdContainerInfo
    {
        /// <summary>
        /// Left unset, this is 0, which is PaperPoster and not None.
        /// </summary>
        public ContainerType type;
        public Sprite? sprite;
        /// <summary>
        /// In a canvas InGameAdObject multiplies the ad's size by this; in the world it uses the
        /// other value as the background's scale.
        /// </summary>
        public float bgLocalScaleInCanvas;
        public float bgLocalScaleInWorld;
        public Vector2 size = Vector2.One;
        public Vector2 pivotPosition;
    }
}
