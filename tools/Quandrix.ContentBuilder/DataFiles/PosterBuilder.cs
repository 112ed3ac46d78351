/*
 * Paints the pictures that ShippedFiles lists for riddles and cross-promotion, from descriptions
 * in one YAML source. Build finds each description by the picture's file name without its
 * extension and repaints only when the output's time differs from the source's, so an edit to the
 * source repaints them all. Paint sets up the canvas and hands the backdrop and pieces to Draw in
 * list order, so later ones cover earlier ones.
 */
using SkiaSharp;

namespace Quandrix.ContentBuilder;

/// <summary>Composes the riddle and cross-promotion PNGs from a backdrop and a few pictures.</summary>
internal sealed class PosterBuilder(string repoRoot, string outFolder)
{
    /// <summary>A poster is a square of this many units, origin at the centre, y up.</summary>
    private const float Side = 100;

    private readonly PictureBuilder pictures = new(repoRoot, outFolder);

    public void Build(string source)
    {
        var posters = Yaml.Load(source);
        foreach (var file in ShippedFiles.RiddlePictures.Concat(ShippedFiles.CrossPromoPictures))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            var path = Path.Combine(outFolder, file);
            if (!DerivedFile.IsCurrent(path, source)) DerivedFile.Write(path, source, Paint(posters[name] ?? throw posters.Error($"the poster '{name}' is missing")));
        }
    }

    private byte[] Paint(Data description)
    {
        var poster = Binder.Read<Poster>(description);
        using var surface = SKSurface.Create(new SKImageInfo(poster.pixels, poster.pixels));
        var canvas = surface.Canvas;
        // The clip is measured from the top-left corner, so the origin may move to the centre only
        // after it. At the default 384 pixels, one unit is 3.84 pixels.
        canvas.Scale(poster.pixels / Side);
        canvas.ClipRoundRect(new(SKRect.Create(Side, Side), poster.radius), antialias: true);
        canvas.Translate(Side / 2, Side / 2);
        foreach (var piece in poster.pieces.Prepend(new() { art = poster.backdrop, size = Side * Screen.Height / Screen.Width }))
        {
            if (!pictures.Has(piece.art)) throw description.Error($"there is no picture '{piece.art}'");

            Draw(canvas, piece);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private void Draw(SKCanvas canvas, Piece piece)
    {
        using var picture = SKPicture.Deserialize(SvgPicture.Serialise(pictures.Svg(piece.art)));
        using var restore = new SKAutoCanvasRestore(canvas);
        var box = picture.CullRect;
        // Skia's y axis points down, hence the minus.
        canvas.Translate(piece.at.X, -piece.at.Y);
        // The longer side of the picture's box becomes the piece's size: a box of 200 by 100 at
        // size 70 is scaled by 0.35 to 70 by 35.
        canvas.Scale(piece.size / Math.Max(box.Width, box.Height));
        canvas.DrawPicture(picture, -box.MidX, -box.MidY);
    }

    public sealed class Poster
    {
        public int pixels = 384;
        public float radius = 8;
        public string backdrop = "paper";
        public List<Piece> pieces = [];
    }

    public sealed class Piece
    {
        public string art = "";
        public Vector2 at = Vector2.Zero;
        public float size = 70;
    }
}
