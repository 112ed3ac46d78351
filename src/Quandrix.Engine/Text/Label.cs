using Quandrix.Engine.Graphics;
using SkiaSharp;

namespace Quandrix.Engine.Text;

/// <summary>
/// A text that wraps in its node's rectangle and shrinks to fit it; a side of 0 sets no limit.
/// It takes any script in typing order, and orders right-to-left lines itself after wrapping.
/// </summary>
public sealed class Label : Graphic
{
    private static readonly Color ink = Color.FromBytes(0x23, 0x2B, 0x4A);

    private ShapedText? shaped;
    private Stamp? stamp;
    private (ShapedText Text, TextBox Box, TextLayout Layout)? laidOut;
    private (ShapedText Text, TextBox Box, Vector2 Size)? measured;

    public Label() => Color = ink;

    [Shorthand("label")]
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => Reshape(ref field, value ?? ""); } = "";

    [Shorthand("font-size")]
    public float FontSize { get; set => Show(ref field, value); } = 48;

    /// <summary>The size below which it will not shrink; 0 stands for half of <see cref="FontSize"/>.</summary>
    public float MinFontSize { get; set => Show(ref field, value); }

    [Shorthand("color")]
    public Color TextColor { get => Color; set => Color = value; }

    [Shorthand("align")]
    public TextAlign Align { get; set => Show(ref field, value); } = TextAlign.Centre;

    /// <summary>The font tried first, one of the names in <see cref="Fonts"/>.</summary>
    public string Font { get; set => Reshape(ref field, value); } = Fonts.Default;

    /// <summary>Whether tags for bold and colour are obeyed. Switch it off for what a player typed.</summary>
    public bool Markup { get; set => Reshape(ref field, value); } = true;

    public bool Bold { get; set => Reshape(ref field, value); }
    public bool Wrap { get; set => Show(ref field, value); } = true;
    public bool ShrinkToFit { get; set => Show(ref field, value); } = true;
    public float LineSpacing { get; set => Show(ref field, value); } = 1;
    public float OutlineWidth { get; set => Show(ref field, value); }
    public Color OutlineColor { get; set => Show(ref field, value); } = ink;

    /// <summary>Left-aligned lines in a right-to-left script begin at the rectangle's right edge.</summary>
    public bool RightToLeft { get; set => Show(ref field, value); }

    public IReadOnlyList<TextLine> Lines => Layout.Lines;

    /// <summary>False when the text overflows, or has to split a word, even at its smallest size.</summary>
    public bool Fits => Text.Length == 0 || Layout.Fits;

    /// <summary>The size that it is drawn at.</summary>
    public float FittedSize => Layout.FontSize;

    /// <summary>The room that the text takes at its full size without wrapping.</summary>
    public Vector2 PreferredSize => Measure(0);

    public string MissingGlyphs => Fonts.MissingGlyphs(Text);

    private ShapedText Shaped => shaped ??= new(StyledText.Parse(Text, Markup, Bold), Fonts.Named(Font));

    private TextBox Box => new(Node.Size, FontSize, !ShrinkToFit ? FontSize : MinFontSize > 0 ? MinFontSize : FontSize / 2, Align, Wrap, LineSpacing, RightToLeft);

    private TextLayout Layout
    {
        get
        {
            if (laidOut?.Text != Shaped || laidOut?.Box != Box) laidOut = (Shaped, Box, new(Shaped, Box));
            return laidOut.Value.Layout;
        }
    }

    /// <summary>The height that the text takes at its full size when wrapped at that width.</summary>
    public float PreferredHeight(float width) => Measure(width).Y;

    /// <summary>The caret before that character of the text without markup, in the node's coordinates; it has no width.</summary>
    public Rect CaretAt(int index)
    {
        var middle = Layout.CaretAt(index);
        return new(new(Node.Rect.Min.X + middle.X, Node.Rect.Max.Y - middle.Y - (FittedSize / 2)), new(0, FittedSize));
    }

    internal override Rect? Extent
    {
        get
        {
            if (Text.Length == 0) return new Rect(Node.Rect.Centre, Vector2.Zero);

            var margin = Margin(Layout);
            return new Rect(Node.Rect.Min - margin, Node.Size + (2 * margin));
        }
    }

    internal override void Draw(SKCanvas canvas, float alpha)
    {
        if (Text.Length == 0) return;

        var layout = Layout;
        if (Stamp.IsPosed(Node))
        {
            DrawStretched(canvas, layout, alpha);
            return;
        }

        canvas.Save();
        canvas.Translate(Node.Rect.Min.X, Node.Rect.Max.Y);
        canvas.Scale(1, -1);
        layout.Draw(canvas, Color, OutlineColor, OutlineWidth, alpha);
        canvas.Restore();
    }

    private void DrawStretched(SKCanvas canvas, TextLayout layout, float alpha)
    {
        var margin = Margin(layout);
        var art = new PosedText(layout, Node.Size, margin, Color with { A = 1 }, OutlineColor, OutlineWidth);
        using var fade = Stamp.Tint(Color.White, Color.A * alpha);
        (stamp ??= new(Node)).Draw(canvas, art, new(Node.Rect.Min - margin, art.Size), fade);
    }

    /// <summary>Room for what pokes out of the rectangle: accents, the outline, and text that overflows on either side.</summary>
    private Vector2 Margin(TextLayout layout) => Vector2.Max(layout.Size - Node.Size, Vector2.Zero) + new Vector2((layout.FontSize / 2) + (2 * OutlineWidth));

    private Vector2 Measure(float width)
    {
        var box = Box with { Size = new(width, 0), MinFontSize = FontSize };
        if (measured?.Text != Shaped || measured?.Box != box) measured = (Shaped, box, new TextLayout(Shaped, box).Size);
        return measured.Value.Size;
    }

    private void Reshape<T>(ref T store, T value)
    {
        if (Show(ref store, value)) shaped = null;
    }
}
