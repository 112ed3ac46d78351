using System.Runtime.CompilerServices;

namespace Quandrix.Engine.Graphics;

/// <summary>Colours surfaces like painted toys: a warm sun, cool and colourful shade, and a soft highlight.</summary>
internal sealed class Lighting(Eye eye, Sunlight light)
{
    private readonly Vector3 toSun = -Vector3.Normalize(light.Direction);
    private readonly Vector3 halfway = -Vector3.Normalize(Vector3.Normalize(light.Direction) + eye.Forward);

    /// <summary>The tones of a surface that shows nothing but the shadows on it.</summary>
    public static (Vector4 Shaded, Vector4 Sunlit) OnBackdrop => (new Vector4(0.2f, 0.12f, 0.25f, 1) * 0.3f, Vector4.Zero);

    private static Vector3 Sun => new(1.07f, 1.06f, 1.03f);
    private static Vector3 Shade => new(0.74f, 0.73f, 0.85f);

    /// <summary>The premultiplied colours of a surface in full shadow and in none. A coat is red, green, blue and gloss.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (Vector4 Shaded, Vector4 Sunlit) TonesOf(Vector3 normal, Vector4 coat)
    {
        var paint = coat.AsVector3();
        var facing = Vector3.Dot(normal, toSun);
        var shaded = paint * Shade * (new Vector3(0.68f + (0.14f * facing)) + (paint * 0.26f));
        var sunlit = Vector3.Lerp(shaded, paint * Sun, float.MaxNative(facing, 0)) + new Vector3(coat.W * Highlight(Vector3.Dot(normal, halfway)));
        return (new(shaded, 1), new(Vector3.MinNative(sunlit, Vector3.One), 1));
    }

    /// <summary>A spot small enough that flat faces do not flash.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Highlight(float alignment)
    {
        var closeness = float.MaxNative(1 - ((1 - alignment) * 20), 0);
        return 0.85f * closeness * closeness * closeness;
    }
}
