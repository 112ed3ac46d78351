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

    /// <summary>The triangles that may touch it, while it is being redrawn.</summary>
    public List<Facet> Facets { get; } = [];

    /// <summary>The part of the shadow map that its pixels were lit from.</summary>
    public PixelBounds LitFrom { get; set; } = PixelBounds.Empty;

    /// <summary>Finds, for every sample, the nearest of <see cref="Facets"/> and how near it is.</summary>
    public void Rasterise(Span<Vector128<float>> depths, Span<Vector128<int>> ids)
    {
        depths.Fill(Vector128.Create(float.MinValue));
        ids.Fill(Vector128.Create(Nothing));
        var facets = CollectionsMarshal.AsSpan(Facets);
        for (var id = 0; id < facets.Length; id++) facets[id].Cover(this, id, depths, ids);
    }
}
