using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quandrix.Engine.Graphics;

/// <summary>Heights on a square grid, and the shore of what rises above one half.</summary>
internal sealed class Relief
{
    public const float Level = 0.5f;

    private readonly Dictionary<int, int> next = [];
    private float[] heights = [];

    public Vector2 Origin { get; private set; }
    public float Cell { get; private set; }
    public int Columns { get; private set; }
    public int Rows { get; private set; }

    /// <summary>Row by row from the bottom. The outermost ring must stay low, so that every shore closes.</summary>
    public Span<float> Heights => heights.AsSpan(0, Columns * Rows);

    /// <summary>Starts again, flat at zero.</summary>
    public void Lay(Vector2 origin, float cell, int columns, int rows)
    {
        (Origin, Cell, Columns, Rows) = (origin, cell, columns, rows);
        if (heights.Length < columns * rows) heights = new float[columns * rows * 2];
        Heights.Clear();
    }

    public float At(Vector2 point)
    {
        var place = Vector2.Round((point - Origin) / Cell);
        return place.X >= 0 && place.Y >= 0 && place.X < Columns && place.Y < Rows ? heights[((int)place.Y * Columns) + (int)place.X] : 0;
    }

    /// <summary>How many points from this one on are flat, counting no further than one row's length. Most are, and this is the quick way past them.</summary>
    public int FlatRun(int index)
    {
        var ahead = MemoryMarshal.Cast<float, int>(heights.AsSpan(index, Math.Min(Columns, (Columns * Rows) - index)));
        return ahead.IndexOfAnyExcept(0) is var run and >= 0 ? run : ahead.Length;
    }

    /// <summary>Heaps up a smooth hill that falls to nothing at <paramref name="reach"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddHill(Vector2 top, float reach, float height)
    {
        var (centre, radius) = ((top - Origin) / Cell, reach / Cell);
        var low = Vector2.Max(centre - new Vector2(radius - 1), Vector2.One);
        var high = Vector2.Min(centre + new Vector2(radius), new(Columns - 2, Rows - 2));
        for (var y = (int)low.Y; y <= high.Y; y++)
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                var rise = 1 - (Vector2.DistanceSquared(new(x, y), centre) / (radius * radius));
                if (rise > 0) heights[(y * Columns) + x] += height * rise * rise;
            }
        }
    }

    /// <summary>Marching squares: loops that keep the high ground on their left, each ending where it began.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector2[][] Shores()
    {
        // A side of a cell is named after the grid point at its lower or left end: even when it lies, odd when it stands.
        Span<int> sides = stackalloc int[4];
        for (var i = 0; i < (Columns * (Rows - 1)) - 1; i++)
        {
            if (heights[i] == 0 && heights[i + Columns] == 0 && Math.Min(FlatRun(i), FlatRun(i + Columns)) is var flat and > 1)
            {
                i += flat - 2;
                continue;
            }

            var high = High(i) | (High(i + 1) << 1) | (High(i + Columns + 1) << 2) | (High(i + Columns) << 3);
            if (high is 0 or 15) continue;

            (sides[0], sides[1], sides[2], sides[3]) = (2 * i, (2 * i) + 3, 2 * (i + Columns), (2 * i) + 1);
            var around = high | (high << 4);
            for (var leave = 0; leave < 4; leave++)
            {
                if (((around >> leave) & 3) != 1) continue;

                var enter = leave + 1;
                while (((around >> enter) & 3) != 2) enter++;
                next[sides[leave]] = sides[enter % 4];
            }
        }

        return Array.ConvertAll(Outlines.Follow(next, Crossing, closed: true), shore => Outlines.Simplified(shore, Cell / 10));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int High(int index) => heights[index] > Level ? 1 : 0;

    private Vector2 Crossing(int side)
    {
        var (from, stands) = (side / 2, side % 2 == 1);
        var share = (Level - heights[from]) / (heights[from + (stands ? Columns : 1)] - heights[from]);
        return Origin + (Cell * (new Vector2(from % Columns, from / Columns) + (stands ? new Vector2(0, share) : new(share, 0))));
    }
}
