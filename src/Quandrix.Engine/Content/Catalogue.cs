namespace Quandrix.Engine.Content;

/// <summary>The built content, by key.</summary>
public static class Catalogue
{
    public static Template Get(string key) => throw new KeyNotFoundException(key);
}
