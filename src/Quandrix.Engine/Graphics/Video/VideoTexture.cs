using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>One moment of a clip. It holds no pixels: its layers are drawn where it is shown, sharp at any size.</summary>
internal sealed class VideoTexture(Storyboard clip) : Texture(1, 1)
{
    private readonly Stamp[] stamps = [.. clip.layers.Select(_ => new Stamp())];
    private readonly Sprite?[] shown = new Sprite?[clip.layers.Count];

    public void Seek(float seconds)
    {
        for (var i = 0; i < shown.Length; i++)
        {
            var picture = clip.layers[i].PictureAt(seconds);
            if (picture != shown[i]) Apply();
            shown[i] = picture;
        }
    }

    internal override void Draw(SKCanvas canvas, Rect area, SKPaint? paint)
    {
        var zoom = area.Size / clip.size;
        for (var i = 0; i < shown.Length; i++)
        {
            var layer = clip.layers[i];
            shown[i]?.Draw(canvas, stamps[i], new(area.Centre + ((layer.at - (layer.size / 2)) * zoom), layer.size * zoom), paint);
        }
    }
}
