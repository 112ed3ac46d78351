using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>A rounded card, a disc or a chunky button. Its face fills the node; the lip and the shadow hang below that.</summary>
public sealed class Shape : Graphic
{
    private Stamp? stamp;
    private Steadiness<ShapeLook> steadiness;

    [Shorthand("card")]
    public Color Fill { get => Color; set => Color = value; }

    /// <summary>Of the corners; anything over half the height makes a pill.</summary>
    [Shorthand("radius")]
    public float Radius { get; set => Show(ref field, value); } = 36;

    public bool Ellipse { get; set => Show(ref field, value); }

    /// <summary>The colour that the face turns into towards the bottom; clear for none.</summary>
    public Color Gradient { get; set => Show(ref field, value); }

    /// <summary>The width of the line along the inside of the edge.</summary>
    public float Outline { get; set => Show(ref field, value); }

    /// <summary>Clear for a deeper shade of the face.</summary>
    public Color OutlineColor { get; set => Show(ref field, value); }

    /// <summary>How thick the shape looks; a lip also lights the face from above.</summary>
    public float Lip { get; set => Show(ref field, value); }

    /// <summary>Clear for a deeper shade of the face.</summary>
    public Color LipColor { get; set => Show(ref field, value); }

    /// <summary>How far the soft shadow spreads.</summary>
    public float Shadow { get; set => Show(ref field, value); }

    public Color ShadowColor { get; set => Show(ref field, value); } = Color.FromBytes(35, 40, 80, 70);

    /// <summary>The strength of the shine on the upper half, from 0 to 1.</summary>
    public float Gloss { get; set => Show(ref field, value); }

    internal override Coat Coat => Coat.Ground;

    private RoundedBox Box => new(Node.Rect, Radius, Ellipse);

    private bool IsFlat => Gradient.A <= 0 && Outline <= 0 && Lip <= 0 && Shadow <= 0 && Gloss <= 0;

    private ShapeLook Styled => new(Node.Size, Radius, Ellipse, Color, Gradient, Outline, OutlineColor, Lip, LipColor, Shadow, ShadowColor, Gloss);

    internal override Rect? Extent => IsFlat ? Node.Rect : AreaOf(Styled);

    public override bool Covers(Vector2 point) => Box.Contains(point) || Box.Shifted(-Lip).Contains(point);

    internal override void Draw(SKCanvas canvas, float alpha)
    {
        if (Node.Size.X <= 0 || Node.Size.Y <= 0) return;

        if (IsFlat)
        {
            using var flat = new SKPaint { Color = Color.Faded(alpha), IsAntialias = true };
            if (Color.A > 0) Box.Draw(canvas, flat);
            return;
        }

        var look = Styled;
        var area = AreaOf(look);
        using var fade = Stamp.Tint(Color.White, alpha);
        if (steadiness.IsChanging(look))
        {
            canvas.MapOnto(look.Size, area);
            Stamp.PaintDirectly(canvas, look, fade);
        }
        else
        {
            (stamp ??= new(Node)).Draw(canvas, look, area, fade);
        }
    }

    /// <summary>The face with the shadow around it and the lip below it.</summary>
    private Rect AreaOf(ShapeLook look) => new(Node.Rect.Min - new Vector2(look.Margin, look.Size.Y - look.Margin - Node.Size.Y), look.Size);
}
