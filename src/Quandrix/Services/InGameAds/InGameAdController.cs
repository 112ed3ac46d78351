/*
 * Holds the size, kind and background types of an ad place as plain data, with two static helpers
 * for walking the node tree. InGameAdObject uses the canvas check to tell interface images from
 * world images.
 */
namespace Quandrix.InGameAds;

/// <summary>Marks a place in a scene where an ad could stand.</summary>
public sealed class InGameAdController : Component
{
    public float width = 1;
    public float height = 1;
    public bool isWorldAd;
    public bool setParentLayer = true;
    /// <summary>
    /// Set explicitly because the enum's zero value is PaperPoster.
    /// </summary>
    public ContainerType adinmoBgType = ContainerType.None;
    public ContainerType admixBgType = ContainerType.None;
    public Node? adInstance;

    public static void SetLayerRecursively(Node obj, string newLayer) => obj.Subtree(includeInactive: true).ForEach(node => node.Layer = newLayer);

    public static bool CheckCanvasRecursive(Node t) => t.InParents<Canvas>() is not null;
}
