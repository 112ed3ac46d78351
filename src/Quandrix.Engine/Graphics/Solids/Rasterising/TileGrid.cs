using System.Runtime.CompilerServices;

namespace Quandrix.Engine.Graphics;

/// <summary>A picture cut into tiles, of which only the stale ones are redrawn.</summary>
internal sealed class TileGrid
{
    private readonly int columns;
    private readonly int rows;

    public TileGrid(int width, int height)
    {
        (columns, rows) = (((width - 1) / Tile.Side) + 1, ((height - 1) / Tile.Side) + 1);
        Tiles = [.. Enumerable.Range(0, columns * rows).Select(i => new Tile(i % columns * Tile.Side, i / columns * Tile.Side))];
    }

    public Tile[] Tiles { get; }

    public void MakeStale(PixelBounds bounds)
    {
        foreach (var tile in TilesUnder(bounds)) tile.IsStale = true;
    }

    /// <summary>Sorts the solids' triangles into the stale tiles and has those painted, side by side. False when none was stale.</summary>
    public bool Redraw(IEnumerable<(PosedSolid Solid, Outline Outline)> solids, Action<Tile> paint)
    {
        var stale = Array.FindAll(Tiles, static tile => tile.IsStale);
        if (stale.Length == 0) return false;

        foreach (var (solid, outline) in solids)
        {
            if (TilesUnder(outline.Bounds).Any(static tile => tile.IsStale)) Sort(solid, outline.Points);
        }

        Parallel.ForEach(stale, tile =>
        {
            paint(tile);
            tile.Facets.Clear();
            tile.IsStale = false;
        });
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Sort(PosedSolid solid, Vector3[] points)
    {
        var triangles = solid.Mesh.Triangles;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (points[triangles[i]], points[triangles[i + 1]], points[triangles[i + 2]]);
            var doubleArea = ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));

            // Seen from behind, edge on, or with a corner behind the lens.
            if (!(doubleArea > 1e-4f)) continue;

            var facet = new Facet(solid, i, a, b, c, doubleArea);
            var (left, top, right, bottom) = Range(facet.Bounds);
            for (var row = top; row < bottom; row++)
            {
                for (var column = left; column < right; column++)
                {
                    if (Tiles[(row * columns) + column] is { IsStale: true } tile && facet.MayTouch(tile)) tile.Facets.Add(facet);
                }
            }
        }
    }

    private IEnumerable<Tile> TilesUnder(PixelBounds bounds)
    {
        var (left, top, right, bottom) = Range(bounds);
        for (var row = top; row < bottom; row++)
        {
            for (var column = left; column < right; column++) yield return Tiles[(row * columns) + column];
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private (int Left, int Top, int Right, int Bottom) Range(PixelBounds bounds)
    {
        var first = Vector2.ClampNative(bounds.Min / Tile.Side, Vector2.Zero, new(columns, rows));
        var end = Vector2.ClampNative((bounds.Max / Tile.Side) + Vector2.One, Vector2.Zero, new(columns, rows));
        return ((int)first.X, (int)first.Y, (int)end.X, (int)end.Y);
    }
}
