using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>Something an <see cref="Image"/> can show: a built picture, or a texture.</summary>
[Asset(AssetKind.Picture)]
public sealed class Sprite
{
    public const string Folder = "pictures";
    public const string Extension = ".skp";

    private static readonly PerRun<Dictionary<string, Sprite>> loaded = new(() => []);

    internal Sprite(string name, Picture picture) => (Name, Picture) = (name, picture);

    private Sprite(string name, Texture texture) => (Name, Texture) = (name, texture);

    public string Name { get; }

    /// <summary>The texture it was made from, if it was.</summary>
    public Texture? Texture { get; }

    /// <summary>The size it was drawn in by its artist, or its texture's.</summary>
    public Vector2 Size => Picture?.Size ?? Texture!.Size;

    public float Aspect => Size.X / Size.Y;

    internal Picture? Picture { get; }

    public static bool Exists(string name) => !Path.IsPathRooted(name) && !name.Contains("..") && File.Exists(PathOf(name));

    /// <summary>The same name gives the same sprite throughout a run.</summary>
    public static Sprite Load(string name)
    {
        if (loaded.Value.TryGetValue(name, out var sprite)) return sprite;
        if (!Exists(name)) throw new KeyNotFoundException($"The picture '{name}' has not been built.");

        return loaded.Value[name] = new(name, Picture.Load(PathOf(name)));
    }

    /// <summary>A sprite that follows later changes to the texture.</summary>
    public static Sprite FromTexture(Texture texture, string name = "") => new(name, texture);

    /// <summary>A writable copy, stretched to that many pixels.</summary>
    public Texture ToTexture(int width, int height) => Texture.Painted(width, height, canvas => Paint(canvas, SKRect.Create(width, height)));

    /// <summary>Paints it stretched over a box of a y-down canvas, for what lies outside the game's scene.</summary>
    public void Paint(SKCanvas canvas, SKRect box)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / Size.X, box.Height / Size.Y);
        Picture?.Paint(canvas);
        Texture?.Paint(canvas, null);
    }

    public override string ToString() => Name;

    /// <summary>Whether there is paint at a point given in shares of the sprite, y up.</summary>
    internal bool Covers(Vector2 share) =>
        Picture?.Covers(share) ?? Texture!.GetPixel((int)(share.X * Size.X), (int)(share.Y * Size.Y)).A > 0.1f;

    internal void Draw(SKCanvas canvas, Stamp stamp, Rect area, SKPaint? paint)
    {
        if (Picture is null) Texture!.Draw(canvas, area, paint);
        else stamp.Draw(canvas, Picture, area, paint);
    }

    private static string PathOf(string name) => ReadOnlyData.PathOf(Path.Combine(Folder, name + Extension));
}
