using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>
/// The picture of a solid world from one point of view, drawn by the processor so that it is the same on every canvas.
/// It is kept between frames: only the tiles that a changed solid or its shadow touches are redrawn.
/// </summary>
internal sealed class SolidView : IDisposable
{
    private readonly Dictionary<Solid, PosedSolid> known = [];
    private readonly TileGrid grid;
    private readonly ShadowMap shadows;
    private readonly Lighting lighting;
    private readonly uint[] pixels;
    private SKImage? image;

    public SolidView(Eye eye, Sunlight light)
    {
        (Eye, Light, Size) = (eye, light, new((int)eye.Pixels.X, (int)eye.Pixels.Y));
        grid = new(Size.Width, Size.Height);
        shadows = new(light);
        lighting = new(eye, light, shadows);
        pixels = new uint[Size.Width * Size.Height];
    }

    public Eye Eye { get; }
    public Sunlight Light { get; }
    public SKSizeI Size { get; }

    /// <summary>The picture of these solids as they are now; good until the next call.</summary>
    public SKImage Refresh(IEnumerable<Solid> solids)
    {
        var shown = solids.ToList();
        ForgetAllBut([.. shown]);
        var posed = shown.ConvertAll(Pose);
        shadows.Redraw(posed);
        if (!grid.Redraw(posed.Select(static solid => (solid, solid.InPicture)), Paint) && image is not null) return image;

        image?.Dispose();
        return image = SKImage.FromPixelCopy(new(Size.Width, Size.Height, SKColorType.Bgra8888, SKAlphaType.Premul), MemoryMarshal.AsBytes(pixels.AsSpan()));
    }

    public void Dispose() => image?.Dispose();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Pack(Vector4 color)
    {
        var bytes = Vector128.ConvertToInt32Native(((color * 255) + new Vector4(0.5f)).AsVector128());
        return (uint)((bytes[3] << 24) | (bytes[0] << 16) | (bytes[1] << 8) | bytes[2]);
    }

    private void ForgetAllBut(HashSet<Solid> shown)
    {
        foreach (var (solid, posed) in known)
        {
            if (shown.Contains(solid) && solid.Mesh == posed.Mesh) continue;

            MakeStale(posed);
            known.Remove(solid);
        }
    }

    private PosedSolid Pose(Solid solid)
    {
        if (!known.TryGetValue(solid, out var posed)) known[solid] = posed = new(solid);
        if (!posed.IsOutdated) return posed;

        MakeStale(posed);
        posed.Update(Eye, shadows);
        MakeStale(posed);
        return posed;
    }

    private void MakeStale(PosedSolid solid)
    {
        grid.MakeStale(solid.InPicture.Bounds);
        shadows.MakeStale(solid.InLight.Bounds);
        var shadow = solid.InLight.Bounds.Grown(ShadowMap.Blur);
        foreach (var tile in grid.Tiles) tile.IsStale = tile.IsStale || tile.LitFrom.Overlaps(shadow);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Paint(Tile tile)
    {
        Span<Vector128<int>> ids = stackalloc Vector128<int>[Tile.Area];
        tile.Rasterise(stackalloc Vector128<float>[Tile.Area], ids);
        var facets = CollectionsMarshal.AsSpan(tile.Facets);
        var litFrom = PixelBounds.Empty;
        var (width, height) = (Math.Min(Tile.Side, Size.Width - tile.X), Math.Min(Tile.Side, Size.Height - tile.Y));
        for (var y = 0; y < height; y++)
        {
            var row = pixels.AsSpan(((tile.Y + y) * Size.Width) + tile.X, width);
            for (var x = 0; x < width; x++)
            {
                // Each facet is coloured once and counts by the samples it holds, which smooths the edges.
                var samples = ids[(y * Tile.Side) + x];
                var sum = Vector4.Zero;
                for (var open = 0b1111u; open != 0;)
                {
                    var id = samples[BitOperations.TrailingZeroCount(open)];
                    var held = Vector128.Equals(samples, Vector128.Create(id)).ExtractMostSignificantBits();
                    if (id != Tile.Nothing) sum += lighting.ColorOf(facets[id], tile.Origin + new Vector2(x + 0.5f, y + 0.5f), ref litFrom) * BitOperations.PopCount(held);
                    open &= ~held;
                }

                row[x] = Pack(sum / 4);
            }
        }

        tile.LitFrom = litFrom;
    }
}
