/*
 * Both ways of loading pass through Keep, so a texture handed out earlier is good only until the
 * next load.
 */
namespace Quandrix.Frame;

/// <summary>Loads pictures from the private folder, and holds on to the latest one only.</summary>
public sealed class AppUtilities : MonoSingleton<AppUtilities>
{
    public Texture? texture;

    public void Initialize() { }

    public Sprite? GetCacheSprite(string? url, int textureWidth = 4, int textureHeight = 4) => GetTexture(url) is { } loaded ? Sprite.FromTexture(loaded, url!) : null;

    public Texture? GetTexture(string? url) => Keep(FileUtilities.GetTexture(url));

    public IEnumerator<Wait> LoadLocalTexture(string url, Action<Texture> receivingImage) => FileUtilities.LoadLocalTexture(url, loaded => receivingImage(Keep(loaded)!));

    private Texture? Keep(Texture? latest)
    {
        // Runs even when the new load gave null, so a failed load also gives up the previous
        // picture.
        texture?.Release();
        return texture = latest;
    }
}
