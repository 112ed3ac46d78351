/*
 * Fits a sprite into its node's rectangle, then clips, mirrors and tints it as it is drawn.
 * Drawing and hit testing share the same geometry: Area places the whole sprite, Filled cuts it to
 * the fill, and Mirrored converts between the sprite's shares and the node's. A steady tint is
 * drawn as an artwork of its own through the stamp, while a changing one is applied directly.
 */
using SkiaSharp;

namespace Quandrix.Engine.Graphics;

public enum ImageFit { Contain, Stretch, Cover }

public enum FillMethod { None, Horizontal, Vertical, Radial }

/// <summary>Shows a sprite, under a canvas or in a camera's world. Without a sprite it is a block of its colour, or nothing while that is white.</summary>
public class Image : Graphic, IHasAspect
{
    private Stamp? stamp;
    private Steadiness<Color> tinting;

    [Shorthand("art")]
    public Sprite? Sprite { get; set => Show(ref field, value); }

    [Shorthand("tint")]
    public Color Tint { get => Color; set => Color = value; }

    /// <summary>Mirrors left and right.</summary>
    [Shorthand("flip")]
    public bool Flip { get; set => Show(ref field, value); }

    public bool FlipY { get; set => Show(ref field, value); }

    /// <summary>Paints the sprite's outline flat in the tint.</summary>
    [Shorthand("silhouette")]
    public bool Silhouette { get; set => Show(ref field, value); }

    [Shorthand("fit")]
    public ImageFit Fit { get; set => Show(ref field, value); }

    public FillMethod FillMethod { get; set => Show(ref field, value); }

    /// <summary>What content calls <see cref="FillMethod"/>.</summary>
    public FillMethod Fill { get => FillMethod; set => FillMethod = value; }

    /// <summary>Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial, going clockwise: 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int FillOrigin { get; set => Show(ref field, value); }

    public float FillAmount { get; set => Show(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public float Aspect => Sprite?.Aspect ?? 1;

    /// <summary>Where the whole sprite lies in the node's own coordinates.</summary>
    public Rect Area
    {
        get
        {
            if (Sprite is null || Fit == ImageFit.Stretch) return Node.Rect;

            // A 50 by 50 sprite in a 200 by 100 node has zooms 4 and 2: Contain makes it 100 by
            // 100, Cover 200 by 200, spilling 50 above and below.
            var zoom = Node.Size / Sprite.Size;
            var size = Sprite.Size * (Fit == ImageFit.Cover ? Math.Max(zoom.X, zoom.Y) : Math.Min(zoom.X, zoom.Y));
            return new(Node.Rect.Centre - (size / 2), size);
        }
    }

    /// <summary>The box around what the sprite paints, in the node's own coordinates.</summary>
    public Rect PaintedArea
    {
        get
        {
            // The painted part is in shares of the sprite. Mirroring moves only its centre; its
            // size stays.
            if (Sprite?.Picture?.PaintedPart is not { } part) return Area;

            var (area, centre) = (Area, Mirrored(part.Centre));
            return new(area.Min + ((centre - (part.Size / 2)) * area.Size), part.Size * area.Size);
        }
    }

    internal override Coat Coat => Coat.Picture;

    /// <summary>
    /// Cover makes Area spill over the node, but Draw clips that away.
    /// </summary>
    internal override Rect? Extent => Fit == ImageFit.Cover ? Node.Rect : Area;

    internal override long Look => Sprite?.Texture?.Revision ?? 0;

    private Vector2 Mirror => new(Flip ? -1 : 1, FlipY ? -1 : 1);

    private Rect Shown => Fit == ImageFit.Cover ? Node.Rect : Area;

    /// <summary>
    /// Degrees anticlockwise from the right, y up: origins 0 to 3 give -90, 0, 90 and 180.
    /// </summary>
    private float RadialStart => (FillOrigin - 1) * 90;

    /// <summary>The part of the picture that a straight fill leaves.</summary>
    private Rect Filled
    {
        get
        {
            var whole = Shown;
            // Radial and None keep the whole size here. With Horizontal, origin 1 and amount 0.25,
            // a width of 200 leaves the rightmost 50.
            var size = whole.Size * new Vector2(FillMethod == FillMethod.Horizontal ? FillAmount : 1, FillMethod == FillMethod.Vertical ? FillAmount : 1);
            return new(FillOrigin == 0 ? whole.Min : whole.Max - size, size);
        }
    }

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    public override bool Covers(Vector2 point)
    {
        if (Filled is not { Width: > 0, Height: > 0 } filled || !filled.Contains(point)) return false;
        // Start minus the point's angle runs clockwise, as the wedge does. From the top, a point
        // due right is at 90, so it is missed at 0.2 (72 degrees) and hit at 0.25.
        if (FillMethod == FillMethod.Radial && Angles.Wrap(RadialStart - Angles.Of(point - filled.Centre)) > 360 * FillAmount) return false;

        // Without a sprite the filled block counts, even while white leaves it unpainted.
        return Sprite?.Covers(Mirrored((point - Area.Min) / Area.Size)) ?? true;
    }

    internal override void Draw(SKCanvas canvas, float alpha)
    {
        var area = Area;
        if (Color.A <= 0 || area.Width <= 0 || area.Height <= 0) return;

        // Clipping comes before the mirroring below, so a flip turns the picture but not the side
        // that the fill starts from.
        if (Fit == ImageFit.Cover || FillAmount < 1) canvas.ClipRect(Filled.ToSkia(), antialias: Node.WorldAngle != 0);
        if (FillMethod == FillMethod.Radial && FillAmount < 1) ClipToWedge(canvas);

        if (Sprite is not null)
        {
            if (Flip || FlipY) canvas.Scale(Mirror.X, Mirror.Y, area.Centre.X, area.Centre.Y);
            DrawSprite(canvas, Sprite, area, alpha);
        }
        else if (Color != Color.White)
        {
            using var paint = new SKPaint { Color = Color.Faded(alpha), IsAntialias = true };
            canvas.DrawRect(area.ToSkia(), paint);
        }
    }

    private void DrawSprite(SKCanvas canvas, Sprite sprite, Rect area, float alpha)
    {
        stamp ??= new(Node);
        var solid = Color with { A = 1 };
        // IsChanging is asked first, so it sees the colour at each drawing whatever the other
        // conditions say. Opacity is left out of solid, so a fade alone does not count as a change
        // of tint.
        if (!tinting.IsChanging(solid) && (solid != Color.White || Silhouette) && sprite.Picture is { } picture)
        {
            // The artwork already carries the tint, so only opacity is left to apply.
            using var fade = Stamp.Tint(Color.White, Color.A * alpha);
            stamp.Draw(canvas, new Tinted(picture, solid, Silhouette), area, fade);
            return;
        }

        using var tint = Stamp.Tint(Color, alpha, Silhouette);
        sprite.Draw(canvas, stamp, area, tint);
    }

    /// <summary>
    /// Turns a share about the middle, 0.3 into 0.7. It undoes itself, so it serves both from
    /// sprite to node and back.
    /// </summary>
    private Vector2 Mirrored(Vector2 share) => ((share - new Vector2(0.5f)) * Mirror) + new Vector2(0.5f);

    private void ClipToWedge(SKCanvas canvas)
    {
        // The reach is the full diagonal, twice the distance to a corner, so the arc never cuts
        // into the picture.
        var (centre, reach) = (Shown.Centre, Shown.Size.Length());
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(centre.X, centre.Y);
        // On a y-up canvas a negative sweep runs clockwise. The arc joins on to the centre point,
        // which gives the wedge its first straight side.
        wedge.ArcTo(SKRect.Create(centre.X - reach, centre.Y - reach, 2 * reach, 2 * reach), RadialStart, -360 * FillAmount, false);
        using var path = wedge.Detach();
        canvas.ClipPath(path, antialias: true);
    }
}
