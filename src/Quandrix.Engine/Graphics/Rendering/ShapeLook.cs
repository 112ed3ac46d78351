/*
 * Paints a shape's picture in y-down coordinates, from back to front: shadow, lip, face, the lip's
 * highlight, gloss and outline, so the order of calls in Paint decides what covers what. Each
 * layer insets or shifts Face and goes through Fill, except the shadow, which needs a blur. Size
 * has to leave room for all of it, so a change to an offset or blur belongs there too.
 */
using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>All that decides how a <see cref="Shape"/> is painted, so that shapes that look alike share a bitmap.</summary>
internal sealed record ShapeLook(
    Vector2 FaceSize, float Radius, bool Ellipse, Color Color, Color Gradient, float Outline, Color OutlineColor,
    float Lip, Color LipColor, float Shadow, Color ShadowColor, float Gloss) : IArtwork
{
    /// <summary>The room left, right and above the face for the shadow.</summary>
    public float Margin => Shadow * 1.5f;

    /// <summary>
    /// With Shadow 8 and Lip 6, Margin is 12 and Drop 4: the picture is 24 wider and 34 taller than
    /// the face, the extra 10 lying below it.
    /// </summary>
    public Vector2 Size => FaceSize + new Vector2(2 * Margin, (2 * Margin) + Lip + Drop);

    private float Drop => Shadow / 2;

    private Color Bottom => Gradient.A > 0 ? Gradient : Color;

    private RoundedBox Face => new(new(new(Margin), FaceSize), Radius, Ellipse);

    public void Paint(SKCanvas canvas)
    {
        if (Shadow > 0 || Lip > 0) PaintUnderside(canvas);

        var lit = Lip > 0 && Gradient.A <= 0;
        Fill(canvas, Face, lit ? Lighter(Color, 0.14f) : Color, Bottom);
        // Inset by the outline's width, as the outline is painted later and would otherwise cover
        // the highlight.
        if (Lip > 0) Stroke(canvas, Face.Inset(Outline), Lip * 0.3f, Light(0.45f), Light(0));
        if (Gloss > 0) PaintGloss(canvas);

        var line = OutlineColor.A > 0 ? OutlineColor : Deeper(Bottom);
        if (Outline > 0) Stroke(canvas, Face, Outline, line, line);
    }

    private static Color Lighter(Color color, float share) => Color.Lerp(color, Color.White with { A = color.A }, share);

    // Weak channels drop more than strong ones, which keeps the shade rich where plain darkening turns muddy.
    private static Color Deeper(Color color)
    {
        // The floor keeps black from dividing zero by zero.
        var strongest = Math.Max(0.01f, Math.Max(color.R, Math.Max(color.G, color.B)));
        var paleness = MathF.Pow(Math.Min(color.R, Math.Min(color.G, color.B)), 4);
        return new(Deepen(color.R), Deepen(color.G), Deepen(color.B), color.A);

        // Orange (1, 0.5, 0) becomes about (0.82, 0.3, 0), while white, with paleness 1, keeps 0.9
        // of each channel.
        float Deepen(float channel) => channel * (0.6f + (0.08f * paleness) + (0.22f * MathF.Pow(channel / strongest, 8)));
    }

    /// <summary>
    /// Skia centres a stroke on its path, so half the width inwards keeps the whole line inside the
    /// box.
    /// </summary>
    private static void Stroke(SKCanvas canvas, RoundedBox box, float width, Color top, Color bottom) =>
        Fill(canvas, box.Inset(width / 2), top, bottom, width);

    private static void Fill(SKCanvas canvas, RoundedBox box, Color top, Color bottom, float strokeWidth = 0)
    {
        using var shader = top == bottom
            ? null
            : SKShader.CreateLinearGradient(new(0, box.Rect.Min.Y), new(0, box.Rect.Max.Y), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        // A shader's colours are multiplied by the paint's alpha, hence opaque white beside a
        // gradient.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = shader is null ? top.ToSkia() : SKColors.White,
            Shader = shader,
            IsStroke = strokeWidth > 0,
            StrokeWidth = strokeWidth,
        };
        box.Draw(canvas, paint);
    }

    private Color Light(float strength) => Color.White with { A = strength * Color.A };

    private void PaintUnderside(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // Shadow and lip would show through a translucent face, so its area is cut out; an opaque
        // face simply covers them.
        if (Color.A < 1)
        {
            using var face = Face.ToSkia();
            canvas.ClipRoundRect(face, SKClipOperation.Difference, antialias: true);
        }

        if (Shadow > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow / 2);
            using var paint = new SKPaint { Color = ShadowColor.ToSkia(), MaskFilter = blur, IsAntialias = true };
            Face.Shifted(Lip + Drop).Draw(canvas, paint);
        }

        if (Lip <= 0) return;

        // The side starts below the top edge, where it would otherwise show as a dark fringe.
        var color = LipColor.A > 0 ? LipColor : Deeper(Bottom);
        // The copy halfway down fills the notches that curved sides leave between the face and the
        // lowest copy.
        Fill(canvas, Face.Shifted(Lip / 2), color, color);
        Fill(canvas, Face.Shifted(Lip), color, color);
    }

    private void PaintGloss(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        var inner = Face.Inset(Outline + (Math.Min(FaceSize.X, FaceSize.Y) * 0.07f));
        using var outline = inner.ToSkia();
        // The upper part's corners can be tighter than the inner shape's, as they are limited by
        // its smaller height, so without the clip they would stick out.
        canvas.ClipRoundRect(outline, antialias: true);
        var upper = inner with { Rect = inner.Rect with { Size = inner.Rect.Size * new Vector2(1, 0.55f) } };
        Fill(canvas, upper, Light(0.5f * Gloss), Light(0.06f * Gloss));
    }
}
