namespace Quandrix.InGameAds;

/// <summary>An ad in a scene, with the poster, sign or frame behind it.</summary>
public sealed class InGameAdObject : Component
{
    public Node bgObject = null!;

    // One kind of image serves the interface and the world; its place in the tree tells which it is.
    private Image? imageRef;
    private Image? spriteRendererRef;

    public bool isBgReady { get; private set; }

    public void Initialize(bool isWorldAd, Sprite? bgSprite, float scaleMultiplier, float bgLocalScale)
    {
        if (isWorldAd)
        {
            Node.Scale *= scaleMultiplier;
            bgObject.Scale = new(bgLocalScale);
        }
        else
        {
            Node.Size *= scaleMultiplier;
            bgObject.Size = Node.Size * bgLocalScale;

            // A picture's origin is always its middle.
            if (bgSprite is not null) bgObject.Pivot = new(0.5f);
        }

        var image = imageRef ?? spriteRendererRef;
        isBgReady = bgSprite is not null && image is not null;
        image?.Sprite = bgSprite;
        if ((isWorldAd ? imageRef : spriteRendererRef) is not null) Log.Error("Conflict in in game image type");
        SetBgActive();
    }

    public void SetBgActive() => bgObject.Active = isBgReady && InGameAdsManager.Instance?.IsReady == true;

    protected override void OnCreate()
    {
        if (bgObject.Get<Image>() is not { } image) Log.Error("Need at least one reference");
        else if (InGameAdController.CheckCanvasRecursive(bgObject)) imageRef = image;
        else spriteRendererRef = image;
    }
}
