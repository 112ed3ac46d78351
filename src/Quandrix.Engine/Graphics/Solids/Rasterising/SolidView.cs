using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>
/// The picture of a solid world from one point of view, drawn by the processor so that it is the same on every canvas.
/// It is kept between frames: only the tiles that a changed solid or its shadow touches are redrawn. Its pixels stay in one
/// place, since the picture is read from them.
/// </summary>
internal sealed unsafe class SolidView : IDisposable
{
    private readonly Dictionary<Solid, PosedSolid> known = [];
    private readonly TileGrid grid;
    private readonly ShadowMap shadows;
    private Lighting lighting;
    private readonly uint[] pixels;
    private SKImage? image;

    public SolidView(Eye eye, Sunlight light)
    {
        (Eye, Light, Size) = (eye, light, new((int)eye.Pixels.X, (int)eye.Pixels.Y));
        grid = new(Size.Width, Size.Height);
        shadows = new(light);
        lighting = new(eye, light);
        pixels = GC.AllocateArray<uint>(Size.Width * Size.Height, pinned: true);
    }

    public Eye Eye { get; private set; }
    public Sunlight Light { get; }
    public SKSizeI Size { get; }

    /// <summary>The picture of these solids as they are now; good until the next call.</summary>
    public SKImage Refresh(IEnumerable<Solid> solids)
    {
        var shown = solids.ToList();
        ForgetAllBut([.. shown]);
        var posed = Pose(shown);

        // The picture's triangles are sorted while the light's are drawn; its tiles are then painted in that light.
        var isStale = false;
        Parallel.Invoke(() => shadows.Redraw(posed), () => isStale = grid.Sort(posed.Select(static solid => (solid, solid.InPicture))));
        if (isStale) grid.PaintSorted(Paint);
        else if (image is not null) return image;

        // A new image over the same pixels: copying them took longer than painting the tiles, and a graphics card's canvas
        // knows a new image as new content.
        image?.Dispose();
        fixed (uint* first = pixels) return image = SKImage.FromPixels(new(Size.Width, Size.Height, SKColorType.Bgra8888, SKAlphaType.Premul), (nint)first, 4 * Size.Width);
    }

    /// <summary>Poses again the solids that moved or changed, side by side, and marks where they were and where they are.</summary>
    private List<PosedSolid> Pose(List<Solid> shown)
    {
        var posed = shown.ConvertAll(solid => known.TryGetValue(solid, out var kept) ? kept : known[solid] = new(solid));
        var moved = posed.FindAll(static solid => solid.IsOutdated);
        foreach (var solid in moved) MakeStale(solid);
        Parallel.ForEach(moved, solid => solid.Update(Eye, shadows));
        foreach (var solid in moved) MakeStale(solid);
        return posed;
    }

    /// <summary>
    /// Looks from elsewhere, at a picture of the same size and in the same light. A camera that moves does so in every frame,
    /// and a view made anew for each would throw away its pixels, tiles and shadow map, megabytes of them, sixty times a second.
    /// </summary>
    public void Aim(Eye eye)
    {
        (Eye, lighting) = (eye, new(eye, Light));
        foreach (var posed in known.Values) posed.Outdate();
        foreach (var tile in grid.Tiles) tile.IsStale = true;
    }

    public void Dispose() => image?.Dispose();

    private void ForgetAllBut(HashSet<Solid> shown)
    {
        foreach (var (solid, posed) in known)
        {
            if (shown.Contains(solid) && solid.Mesh == posed.Mesh) continue;

            MakeStale(posed);
            known.Remove(solid);
        }
    }

    private void MakeStale(PosedSolid solid)
    {
        grid.MakeStale(solid.InPicture.Bounds);
        shadows.MakeStale(solid.InLight.Bounds);
        var shadow = solid.InLight.Bounds.Grown(ShadowMap.Blur);
        foreach (var tile in grid.Tiles) tile.IsStale = tile.IsStale || tile.LitFrom.Overlaps(shadow);
    }

    private void Paint(Tile tile)
    {
        Span<Vector128<int>> ids = stackalloc Vector128<int>[Tile.Area];
        tile.Rasterise(grid.Facets, stackalloc Vector128<float>[Tile.Area], ids);
        var brush = new TileBrush(grid.Facets, lighting, shadows);
        var (width, height) = (Math.Min(Tile.Side, Size.Width - tile.X), Math.Min(Tile.Side, Size.Height - tile.Y));
        for (var y = 0; y < height; y++)
        {
            brush.PaintRow(ids[(y * Tile.Side)..], tile.Origin + new Vector2(0, y), pixels.AsSpan(((tile.Y + y) * Size.Width) + tile.X, width));
        }

        tile.LitFrom = brush.LitFrom;
    }
}
