using System.Runtime.CompilerServices;

namespace Quandrix.Engine.Graphics;

/// <summary>Colours the points of solids like painted toys: a warm sun, cool and colourful shade, and a soft highlight.</summary>
internal sealed class Lighting(Eye eye, Sunlight light, ShadowMap shadows)
{
    private readonly Vector3 toSun = -Vector3.Normalize(light.Direction);
    private readonly Vector3 halfway = -Vector3.Normalize(Vector3.Normalize(light.Direction) + eye.Forward);

    private static Vector3 Sun => new(1.05f, 1.04f, 1);
    private static Vector3 Shade => new(0.74f, 0.73f, 0.85f);
    private static Vector4 ShadowOnBackdrop => new Vector4(0.2f, 0.12f, 0.25f, 1) * 0.3f;

    /// <summary>The premultiplied colour of a facet at a pixel. The part of the shadow map that was read is added to <paramref name="litFrom"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector4 ColorOf(in Facet facet, Vector2 pixel, ref PixelBounds litFrom)
    {
        var solid = facet.Solid;
        var corners = solid.Mesh.Triangles.Slice(facet.FirstIndex, 3);
        var weights = facet.WeightsAt(pixel);
        var normal = Vector3.Normalize(Mix(solid.Normals, corners, weights));
        var inLight = shadows.Lifted(Mix(solid.InLight.Points, corners, weights), normal);
        var lit = shadows.LightAt(inLight);
        litFrom = litFrom.With(inLight.AsVector2());
        if (solid.IsShadowOnly) return ShadowOnBackdrop * (1 - lit);

        var vertices = solid.Mesh.Vertices;
        var coat = (Coat(vertices[corners[0]]) * weights.X) + (Coat(vertices[corners[1]]) * weights.Y) + (Coat(vertices[corners[2]]) * weights.Z);
        var paint = coat.AsVector3();
        var facing = Vector3.Dot(normal, toSun);
        var shaded = paint * Shade * (new Vector3(0.68f + (0.14f * facing)) + (paint * 0.26f));
        var color = Vector3.Lerp(shaded, paint * Sun, lit * float.MaxNative(facing, 0));
        return new(Vector3.MinNative(color + new Vector3(coat.W * lit * Highlight(Vector3.Dot(normal, halfway))), Vector3.One), 1);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 Mix(Vector3[] values, ReadOnlySpan<int> corners, Vector3 weights) =>
        (values[corners[0]] * weights.X) + (values[corners[1]] * weights.Y) + (values[corners[2]] * weights.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Coat(in SolidVertex vertex) => new(vertex.Color.R, vertex.Color.G, vertex.Color.B, vertex.Gloss);

    /// <summary>A spot about twenty degrees wide, so that flat faces do not flash.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Highlight(float alignment)
    {
        var closeness = float.MaxNative(1 - ((1 - alignment) * 14), 0);
        return 0.7f * closeness * closeness * closeness;
    }
}
