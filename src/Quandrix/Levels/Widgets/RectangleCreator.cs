/*
 * Checks its arguments, then colours each pixel on its own. Background gives the gradient's colour
 * at the pixel's relative place, and ColorBorder keeps it, darkens it or replaces it, going by
 * distance alone. The rows run in parallel, so the helpers must go on sharing nothing but the
 * Border and the colour lists, which they only read.
 */
namespace Quandrix.Levels;

/// <summary>Paints rounded rectangles with a gradient, a border and a shadow inside the border.</summary>
public static class RectangleCreator
{
    /// <exception cref="ArgumentException">A colour list is empty, or the border does not fit.</exception>
    public static Texture CreateRoundedRectangleTexture(
        int width,
        int height,
        int borderThickness,
        int borderRadius,
        int borderShadow,
        IReadOnlyList<Color>? backgroundColors,
        IReadOnlyList<Color>? borderColors,
        float initialShadowIntensity,
        float finalShadowIntensity)
    {
        if (backgroundColors is null or []) throw new ArgumentException("Must define at least one background color (up to four).");
        if (borderColors is null or []) throw new ArgumentException("Must define at least one border color (up to three).");
        if (borderRadius <= 0) throw new ArgumentException("Must define a border radius (rounds off edges).");
        if (borderThickness <= 0) throw new ArgumentException("Must define border thikness.");
        // The halves are whole numbers: a 101 by 61 texture allows 30, so thickness 5 passes with
        // radius 25 but not 26. Passing also means each side has at least 4 pixels, which keeps
        // the divisors width - 1 and height - 1 above zero and the bounds of the clamp in
        // ColorBorder in order.
        if ((long)borderThickness + borderRadius > Math.Min(width, height) / 2) throw new ArgumentException("Border will be too thick and/or rounded to fit on the texture.");
        if (borderShadow > borderRadius) throw new ArgumentException("Border shadow must be lesser in magnitude than the border radius (suggeted: shadow <= 0.25 * radius).");

        var texture = new Texture(width, height);
        var border = new Border(borderThickness, borderRadius, borderShadow, borderColors, initialShadowIntensity, finalShadowIntensity);

        // Each pixel stands alone, and a page's card is large enough to hold up its first frame on one core.
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
            {
                var background = Background(backgroundColors, x / (width - 1f), y / (height - 1f));
                texture.SetPixel(x, y, ColorBorder(new(x, y), texture.Size, border, background));
            }
        });

        // Parallel.For returns only when all rows are done, so this follows the last SetPixel.
        texture.Apply();
        return texture;
    }

    /// <summary>
    /// Three colours run along the diagonal, with the middle one in the two remaining corners. One
    /// colour, or more than four, gives a flat fill with the first.
    /// </summary>
    private static Color Background(IReadOnlyList<Color> colors, float u, float v) => colors switch
    {
        [var left, var right] => Blend(left, right, u),
        [var first, var middle, var last] => Blend(Blend(first, middle, v), Blend(middle, last, v), u),
        [var bottomLeft, var topLeft, var bottomRight, var topRight] => Blend(Blend(bottomLeft, topLeft, v), Blend(bottomRight, topRight, v), u),
        _ => colors[0],
    };

    /// <summary>A pixel's colour follows from its distance to the rectangle through the centres of the four corners.</summary>
    private static Color ColorBorder(Vector2 pixel, Vector2 size, Border border, Color background)
    {
        var corner = new Vector2(border.Thickness + border.Radius);
        var distance = Vector2.Distance(pixel, Vector2.Clamp(pixel, corner, size - corner));
        var shadowStart = border.Radius - border.Shadow;
        // The tests go from the outside in, and each relies on the ones before. With thickness 5,
        // radius 20 and shadow 5, beyond 26 is clear, beyond 21 is border, up to 16 is background,
        // and the rest is shadow.
        if (distance > corner.X + 1) return Color.Clear;
        if (distance > border.Radius + 1) return BorderColor(border, distance - border.Radius);
        if (distance <= shadowStart + 1) return background;

        // A shadow of 0 never gets here, as the tests above then leave no gap, so the division is
        // by a positive number.
        return DarkenColor(background, float.Lerp(border.InnerShade, border.OuterShade, (distance - shadowStart) / border.Shadow));
    }

    private static Color BorderColor(Border border, float depth)
    {
        // Fewer than three colours paint the whole border with the first; the list runs from the
        // outer edge inwards, while depth grows outwards.
        if (border.Colors is not [var outer, var middle, var inner, ..]) return border.Colors[0];

        var half = border.Thickness * 0.5f;
        return depth < border.Thickness / 2 ? Blend(inner, middle, depth / half) : Blend(middle, outer, (depth - half) / half);
    }

    private static Color DarkenColor(Color color, float shadowIntensity) => Blend(color, Color.Black, shadowIntensity);

    /// <summary>
    /// Shares do leave the range 0 to 1: depth can exceed the thickness by up to one pixel.
    /// </summary>
    private static Color Blend(Color from, Color to, float share) => Color.Lerp(from, to, Math.Clamp(share, 0, 1));

    /// <summary>
    /// OuterShade applies next to the border, InnerShade where the shadow meets the background; 1
    /// is black.
    /// </summary>
    private sealed record Border(int Thickness, int Radius, int Shadow, IReadOnlyList<Color> Colors, float OuterShade, float InnerShade);
}
