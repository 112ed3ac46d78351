using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Quandrix.Engine.Graphics;

/// <summary>Colours the pixels of one tile. It stays loaded with the facet it painted last, since neighbours mostly show the same.</summary>
internal ref struct TileBrush(ReadOnlySpan<Facet> facets, Lighting lighting, ShadowMap shadows)
{
    private readonly ReadOnlySpan<Facet> facets = facets;
    private int loaded = Tile.Nothing;
    private Corner a;
    private Corner b;
    private Corner c;
    private bool isEven;
    private (Vector4 Shaded, Vector4 Sunlit) tones;

    /// <summary>The part of the shadow map that it has read.</summary>
    public PixelBounds LitFrom { get; private set; } = PixelBounds.Empty;

    /// <summary>Each facet in a pixel is coloured once, at a sample that it holds, and counts by how many it holds. That smooths the edges.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void PaintRow(scoped ReadOnlySpan<Vector128<int>> ids, Vector2 start, Span<uint> pixels)
    {
        for (var x = 0; x < pixels.Length; x++)
        {
            var sum = Vector4.Zero;
            for (var open = 0b1111u; open != 0;)
            {
                var sample = BitOperations.TrailingZeroCount(open);
                var id = ids[x][sample];
                var held = Vector128.Equals(ids[x], Vector128.Create(id)).ExtractMostSignificantBits();
                open &= ~held;
                if (id != Tile.Nothing) sum += ColorOf(id, start + new Vector2(x + Facet.SampleXs[sample], Facet.SampleYs[sample])) * BitOperations.PopCount(held);
            }

            pixels[x] = Pack(sum / 4);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Pack(Vector4 color)
    {
        var bytes = Vector128.ConvertToInt32Native(((color * 255) + new Vector4(0.5f)).AsVector128());
        return (uint)((bytes[3] << 24) | (bytes[0] << 16) | (bytes[1] << 8) | bytes[2]);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector4 ColorOf(int id, Vector2 point)
    {
        if (id != loaded) Load(id);

        var weights = facets[id].WeightsAt(point);
        var inLight = (a.InLight * weights.X) + (b.InLight * weights.Y) + (c.InLight * weights.Z);
        LitFrom = LitFrom.With(inLight.AsVector2());
        if (!isEven)
        {
            var normal = Vector3.Normalize((a.Normal * weights.X) + (b.Normal * weights.Y) + (c.Normal * weights.Z));
            tones = lighting.TonesOf(normal, (a.Coat * weights.X) + (b.Coat * weights.Y) + (c.Coat * weights.Z));
        }

        return Vector4.Lerp(tones.Shaded, tones.Sunlit, shadows.LightAt(inLight));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Load(int id)
    {
        loaded = id;
        var solid = facets[id].Solid;
        var corners = solid.Mesh.Triangles.Slice(facets[id].FirstIndex, 3);
        (a, b, c) = (solid.Corners[corners[0]], solid.Corners[corners[1]], solid.Corners[corners[2]]);

        // A flat face of one colour, which is most of any picture, has the same tones all over.
        isEven = solid.IsShadowOnly || (a.LooksLike(b) && a.LooksLike(c));
        if (isEven) tones = solid.IsShadowOnly ? Lighting.OnBackdrop : lighting.TonesOf(a.Normal, a.Coat);
    }
}
