/*
 * Loads pictures through GetTexture, which answers null for an empty path or a picture that cannot
 * be loaded.
 */
namespace Quandrix.Frame;

// Pictures in the private folder. Each takes the size that its file gives it.
public static partial class FileUtilities
{
    /// <summary>
    /// One leading slash is dropped for loading, so "/a.png" reads "a.png", but the sprite still
    /// receives the path as given.
    /// </summary>
    public static Sprite? GetCacheSprite(string? url, int textureWidth = 4, int textureHeight = 4) =>
        GetTexture(url is ['/', .. var rest] ? rest : url) is { } texture ? Sprite.FromTexture(texture, url!) : null;

    public static Texture? GetTexture(string? url)
    {
        if (string.IsNullOrEmpty(url)) return null;

        Texture? texture = null;
        Quietly(() => texture = LoadFile(url) is { } bytes ? Texture.Decode(bytes) : null);
        if (texture is null) Log.Info("Image URL: " + url);
        return texture;
    }

    public static IEnumerator<Wait> LoadLocalTexture(string url, Action<Texture> receivingImage)
    {
        yield return Wait.Frame;
        // The callback is skipped when there is no picture, so callers must not wait for it.
        if (GetTexture(url) is { } texture) receivingImage(texture);
    }
}
