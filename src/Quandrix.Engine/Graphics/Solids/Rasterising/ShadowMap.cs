using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Quandrix.Engine.Graphics;

/// <summary>The world as the light sees it. Its cells are coarse, and a point is compared with nine of them, which blurs the shadows.</summary>
internal sealed class ShadowMap
{
    /// <summary>Cells around a point that have a say in its light.</summary>
    public const float Blur = 2;

    // In cells: a surface is tested a little above itself, or it would lie in its own shadow.
    private const float Lift = 1.3f;
    private const float CellsPerEdge = 2.5f;
    private const int MostCells = 1024;

    private readonly int side;
    private readonly float cell;
    private readonly Vector128<float>[] depths;
    private readonly TileGrid grid;

    public ShadowMap(Sunlight light)
    {
        side = Math.Clamp((int)MathF.Ceiling(2 * light.Reach * CellsPerEdge / light.Softness / Tile.Side) * Tile.Side, Tile.Side, MostCells);
        cell = 2 * light.Reach / side;
        depths = new Vector128<float>[side * side];
        grid = new(side, side);
        WorldToMap = Eye.Looking(light.Centre, light.Direction) * Matrix4x4.CreateScale(new Vector3(1, -1, -1) / cell) * Matrix4x4.CreateTranslation(side / 2, side / 2, 0);
    }

    /// <summary>To cells, with z growing towards the light.</summary>
    public Matrix4x4 WorldToMap { get; }

    public void MakeStale(PixelBounds bounds) => grid.MakeStale(bounds);

    public void Redraw(IEnumerable<PosedSolid> solids) =>
        grid.Redraw(solids.Where(static solid => !solid.IsShadowOnly).Select(static solid => (solid, solid.InLight)), Paint);

    /// <summary>The point of the map at which to test a surface that faces that way in the world.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3 Lifted(Vector3 point, Vector3 normal) => point + Vector3.TransformNormal(normal * (cell * Lift), WorldToMap);

    /// <summary>The share of the light that reaches a point of the map.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float LightAt(Vector3 point)
    {
        if (!(point.X >= 1 && point.Y >= 1 && point.X < side - 1 && point.Y < side - 1)) return 1;

        var (x, y) = ((int)point.X, (int)point.Y);
        var (across, down) = (Weights(point.X - x), Weights(point.Y - y));
        var middle = (y * side) + x;
        var depth = Vector128.Create(point.Z);
        var shade = (Row(middle - side, across, depth) * down.X) + (Row(middle, across, depth) * down.Y) + (Row(middle + side, across, depth) * down.Z);
        return 1 - (Vector128.Sum(shade) / 4);
    }

    /// <summary>A bell over three cells that slides smoothly with the point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 Weights(float share) => new((1 - share) * (1 - share) / 2, 0.5f + (share * (1 - share)), share * share / 2);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector128<float> Row(int middle, Vector3 weights, Vector128<float> depth) =>
        (Shade(middle - 1, depth) * weights.X) + (Shade(middle, depth) * weights.Y) + (Shade(middle + 1, depth) * weights.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector128<float> Shade(int index, Vector128<float> depth) => Vector128.ClampNative(depths[index] - depth, Vector128<float>.Zero, Vector128<float>.One);

    private void Paint(Tile tile)
    {
        Span<Vector128<float>> nearest = stackalloc Vector128<float>[Tile.Area];
        tile.Rasterise(grid.Facets, nearest, stackalloc Vector128<int>[Tile.Area]);
        for (var row = 0; row < Tile.Side; row++) nearest.Slice(row * Tile.Side, Tile.Side).CopyTo(depths.AsSpan(((tile.Y + row) * side) + tile.X));
    }
}
