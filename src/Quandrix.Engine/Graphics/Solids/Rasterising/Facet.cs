using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Quandrix.Engine.Graphics;

/// <summary>A triangle of a solid as it falls on a picture: corners in pixels, with a z that grows towards the viewer.</summary>
internal readonly struct Facet
{
    // Neighbours overlap by a hair, so that rounding leaves no cracks between them.
    private const float Hair = -1e-4f;

    private readonly Vector2 origin;
    private readonly Vector2 towardsB;
    private readonly Vector2 towardsC;
    private readonly Vector3 nearness;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Facet(PosedSolid solid, int firstIndex, Vector3 a, Vector3 b, Vector3 c, float doubleArea)
    {
        (Solid, FirstIndex) = (solid, firstIndex);
        origin = a.AsVector2();
        towardsB = new Vector2(c.Y - a.Y, a.X - c.X) / doubleArea;
        towardsC = new Vector2(a.Y - b.Y, b.X - a.X) / doubleArea;
        nearness = new(a.Z, b.Z, c.Z);
        Bounds = new PixelBounds(origin, origin).With(b.AsVector2()).With(c.AsVector2());
    }

    /// <summary>Where in a pixel its four samples lie: on a tilted square, so that no two share a row or a column.</summary>
    public static Vector128<float> SampleXs => Vector128.Create(0.375f, 0.875f, 0.125f, 0.625f);

    public static Vector128<float> SampleYs => Vector128.Create(0.125f, 0.375f, 0.625f, 0.875f);

    public PosedSolid Solid { get; }

    /// <summary>Where its three corners begin in the mesh's triangles.</summary>
    public int FirstIndex { get; }

    public PixelBounds Bounds { get; }

    /// <summary>How much of each corner there is at a point of a perspective picture.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3 WeightsAt(Vector2 point)
    {
        var (b, c) = (Vector2.Dot(point - origin, towardsB), Vector2.Dot(point - origin, towardsC));
        var weights = new Vector3(1 - b - c, b, c) * nearness;
        return weights / (weights.X + weights.Y + weights.Z);
    }

    /// <summary>False when the whole tile lies beyond one of its edges, as most tiles in the box of a long, slanting triangle do.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MayTouch(Tile tile)
    {
        var xs = Vector128.Create(0f, Tile.Side, 0, Tile.Side) + Vector128.Create(tile.Origin.X - origin.X);
        var ys = Vector128.Create(0f, 0, Tile.Side, Tile.Side) + Vector128.Create(tile.Origin.Y - origin.Y);
        var (b, c) = ((xs * towardsB.X) + (ys * towardsB.Y), (xs * towardsC.X) + (ys * towardsC.Y));
        var edge = Vector128.Create(Hair);
        return Vector128.GreaterThanAny(b, edge) && Vector128.GreaterThanAny(c, edge) && Vector128.GreaterThanAny(Vector128<float>.One - b - c, edge);
    }

    /// <summary>Claims, as number <paramref name="id"/>, the samples of a tile where it is the nearest so far.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Cover(Tile tile, int id, Span<Vector128<float>> depths, Span<Vector128<int>> ids)
    {
        var first = Vector2.MaxNative(Bounds.Min - tile.Origin, Vector2.Zero);
        var last = Vector2.MinNative(Bounds.Max - tile.Origin, new(Tile.Side - 1));
        var (left, top, right, bottom) = ((int)first.X, (int)first.Y, (int)last.X, (int)last.Y);
        var xs = SampleXs + Vector128.Create(tile.Origin.X + left - origin.X);
        var ys = SampleYs + Vector128.Create(tile.Origin.Y + top - origin.Y);
        for (var y = top; y <= bottom; y++, ys += Vector128<float>.One)
        {
            var b = (xs * towardsB.X) + (ys * towardsB.Y);
            var c = (xs * towardsC.X) + (ys * towardsC.Y);
            for (var i = (y * Tile.Side) + left; i <= (y * Tile.Side) + right; i++, b += Vector128.Create(towardsB.X), c += Vector128.Create(towardsC.X))
            {
                var inside = Vector128.GreaterThan(Vector128.MinNative(Vector128.MinNative(b, c), Vector128<float>.One - b - c), Vector128.Create(Hair));
                if (inside.ExtractMostSignificantBits() == 0) continue;

                var depth = Vector128.Create(nearness.X) + (b * (nearness.Y - nearness.X)) + (c * (nearness.Z - nearness.X));
                var claimed = inside & Vector128.GreaterThan(depth, depths[i]);
                depths[i] = Vector128.ConditionalSelect(claimed, depth, depths[i]);
                ids[i] = Vector128.ConditionalSelect(claimed.AsInt32(), Vector128.Create(id), ids[i]);
            }
        }
    }
}
