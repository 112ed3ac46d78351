/*
 * Holds a colour as four floats and converts it from bytes or text and to Skia's type. Its
 * arithmetic does not clamp, so products and blends can leave the 0 to 1 range.
 */
using System.Globalization;

namespace Quandrix.Engine.Graphics;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// At exactly 1 it returns b untouched. A t outside 0 to 1 is not clamped and goes on past
    /// either end.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        t == 1 ? b : new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    /// <summary>Reads "#rrggbb", "#rrggbbaa", "white", "black" or "clear".</summary>
    public static bool TryParse(string text, out Color color)
    {
        text = text switch { "white" => "#ffffff", "black" => "#000000", "clear" => "#00000000", _ => text };
        if (text.Length == 7) text += "ff";

        var bits = 0u;
        var valid = text.Length == 9 && text[0] == '#' && uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out bits);
        // Red is the top byte, so "#ff8000", with "ff" added, gives 1, 0.502, 0 and 1. Text that
        // fails leaves bits at 0, which makes the colour clear.
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return valid;
    }

    internal SkiaSharp.SKColor ToSkia() => (SkiaSharp.SKColor)new SkiaSharp.SKColorF(R, G, B, A);
}
