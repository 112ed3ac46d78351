namespace Quandrix.Engine.Graphics;

/// <summary>A film of drawn frames. It has no sound. Its name is the last part of its content key.</summary>
[Asset(AssetKind.Content)]
public sealed record VideoClip(string Name, Storyboard Storyboard)
{
    /// <exception cref="KeyNotFoundException">There is no such clip.</exception>
    public static VideoClip Load(string key) =>
        new(Path.GetFileName(key), Catalogue.Config<Storyboard>(key) ?? throw new KeyNotFoundException($"There is no video '{key}'."));
}
