using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quandrix.Engine.Graphics;

/// <summary>A picture cut into tiles, of which only the stale ones are redrawn.</summary>
internal sealed class TileGrid
{
    private readonly int columns;
    private readonly int rows;

    // Each triangle is kept once, and a tile holds only where it lies: a tile that the light sees under thousands of triangles
    // would otherwise keep a list of their copies, too large for the collector to move, as long as the world lives.
    private readonly List<Facet> facets = [];
    private Tile[] sorted = [];

    public TileGrid(int width, int height)
    {
        (columns, rows) = (((width - 1) / Tile.Side) + 1, ((height - 1) / Tile.Side) + 1);
        Tiles = [.. Enumerable.Range(0, columns * rows).Select(i => new Tile(i % columns * Tile.Side, i / columns * Tile.Side))];
    }

    public Tile[] Tiles { get; }

    /// <summary>The triangles that the tiles' facets point into, while they are being redrawn.</summary>
    public ReadOnlySpan<Facet> Facets => CollectionsMarshal.AsSpan(facets);

    public void MakeStale(PixelBounds bounds)
    {
        var (left, top, right, bottom) = Range(bounds);
        for (var row = top; row < bottom; row++)
        {
            for (var column = left; column < right; column++) Tiles[(row * columns) + column].IsStale = true;
        }
    }

    /// <summary>Sorts the solids' triangles into the stale tiles and has those painted, side by side. False when none was stale.</summary>
    public bool Redraw(IEnumerable<(PosedSolid Solid, Outline Outline)> solids, Action<Tile> paint)
    {
        if (!Sort(solids)) return false;

        PaintSorted(paint);
        return true;
    }

    /// <summary>Sorts the solids' triangles into the stale tiles, to be painted by <see cref="PaintSorted"/>. False when none is stale.</summary>
    public bool Sort(IEnumerable<(PosedSolid Solid, Outline Outline)> solids)
    {
        sorted = Array.FindAll(Tiles, static tile => tile.IsStale);
        if (sorted.Length == 0) return false;

        foreach (var (solid, outline) in solids)
        {
            if (AnyStaleUnder(outline.Bounds)) Sort(solid, outline.Points);
        }

        return true;
    }

    /// <summary>Paints the tiles that were sorted, side by side.</summary>
    public void PaintSorted(Action<Tile> paint)
    {
        Parallel.ForEach(sorted, tile =>
        {
            paint(tile);
            tile.Facets.Clear();
            tile.IsStale = false;
        });
        facets.Clear();
        sorted = [];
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
            var (id, isKept) = (facets.Count, false);
            var (left, top, right, bottom) = Range(facet.Bounds);
            for (var row = top; row < bottom; row++)
            {
                for (var column = left; column < right; column++)
                {
                    if (Tiles[(row * columns) + column] is not { IsStale: true } tile || !facet.MayTouch(tile)) continue;

                    tile.Facets.Add(id);
                    isKept = true;
                }
            }

            if (isKept) facets.Add(facet);
        }
    }

    private bool AnyStaleUnder(PixelBounds bounds)
    {
        var (left, top, right, bottom) = Range(bounds);
        for (var row = top; row < bottom; row++)
        {
            for (var column = left; column < right; column++)
            {
                if (Tiles[(row * columns) + column].IsStale) return true;
            }
        }

        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private (int Left, int Top, int Right, int Bottom) Range(PixelBounds bounds)
    {
        var first = Vector2.ClampNative(bounds.Min / Tile.Side, Vector2.Zero, new(columns, rows));
        var end = Vector2.ClampNative((bounds.Max / Tile.Side) + Vector2.One, Vector2.Zero, new(columns, rows));
        return ((int)first.X, (int)first.Y, (int)end.X, (int)end.Y);
    }
}
