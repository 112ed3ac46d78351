using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Quandrix.Engine.Graphics;

/// <summary>A square of a picture, which is redrawn as a whole or not at all.</summary>
internal sealed class Tile(int x, int y)
{
    public const int Side = 32;
    public const int Area = Side * Side;
    public const int Nothing = -1;

    public int X => x;
    public int Y => y;
    public Vector2 Origin { get; } = new(x, y);
    public bool IsStale { get; set; } = true;

    /// <summary>Where the triangles that may touch it lie among its grid's facets, while it is being redrawn.</summary>
    public List<int> Facets { get; } = [];

    /// <summary>The part of the shadow map that its pixels were lit from.</summary>
    public PixelBounds LitFrom { get; set; } = PixelBounds.Empty;

    /// <summary>Finds, for every sample, the nearest of <see cref="Facets"/> and how near it is. The ids are places in <paramref name="facets"/>.</summary>
    public void Rasterise(ReadOnlySpan<Facet> facets, Span<Vector128<float>> depths, Span<Vector128<int>> ids)
    {
        depths.Fill(Vector128.Create(float.MinValue));
        ids.Fill(Vector128.Create(Nothing));
        foreach (var id in CollectionsMarshal.AsSpan(Facets)) facets[id].Cover(this, id, depths, ids);
    }
}
