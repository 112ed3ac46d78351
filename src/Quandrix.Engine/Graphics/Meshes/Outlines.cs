using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>Finds and tidies the closed lines that bound flat shapes.</summary>
public static class Outlines
{
    // A liquid finds its shores every frame while it flows; the lists that they are worked out in are kept, one set a thread.
    [ThreadStatic]
    private static List<Vector2>? keptScratch;
    [ThreadStatic]
    private static Stack<(int First, int Last)>? spansScratch;
    [ThreadStatic]
    private static List<int>? walkScratch;
    [ThreadStatic]
    private static List<int>? startsScratch;

    /// <summary>The loops made by the edges that belong to one triangle only, of those whose ends both count. A chain that does not close is left out.</summary>
    public static Vector2[][] Of(SolidMesh mesh, Func<Vector3, bool>? counts = null)
    {
        var outer = new Dictionary<(int, int), (int From, int To)>();
        for (var i = 0; i < mesh.Triangles.Length; i++)
        {
            var (from, to) = (mesh.Triangles[i], mesh.Triangles[i % 3 == 2 ? i - 2 : i + 1]);
            if (counts is not null && !(counts(mesh.Vertices[from].Position) && counts(mesh.Vertices[to].Position))) continue;

            var key = (Math.Min(from, to), Math.Max(from, to));
            if (!outer.Remove(key)) outer[key] = (from, to);
        }

        var next = new Dictionary<int, int>();
        foreach (var (from, to) in outer.Values) next.TryAdd(from, to);
        return Follow(next, vertex => mesh.Vertices[vertex].Position.AsVector2());
    }

    /// <summary>The line without the points that stray less than <paramref name="tolerance"/> from it. Its ends stay.</summary>
    public static Vector2[] Simplified(IReadOnlyList<Vector2> line, float tolerance)
    {
        if (line.Count < 3) return [.. line];

        var kept = keptScratch ??= [];
        var spans = spansScratch ??= new();
        kept.Clear();
        spans.Clear();
        kept.Add(line[0]);
        spans.Push((0, line.Count - 1));
        while (spans.TryPop(out var span))
        {
            var (farthest, distance) = (-1, tolerance);
            for (var i = span.First + 1; i < span.Last; i++)
            {
                var stray = DistanceToSegment(line[i], line[span.First], line[span.Last]);
                if (stray > distance) (farthest, distance) = (i, stray);
            }

            if (farthest < 0)
            {
                kept.Add(line[span.Last]);
                continue;
            }

            spans.Push((farthest, span.Last));
            spans.Push((span.First, farthest));
        }

        return [.. kept];
    }

    internal static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + (along * share));
    }

    /// <summary>
    /// Walks from each corner to the next, lowest start first. It uses the links up, so it ends whatever they are. A loop that is
    /// <paramref name="closed"/> ends with its first corner again.
    /// </summary>
    internal static Vector2[][] Follow(Dictionary<int, int> next, Func<int, Vector2> place, bool closed = false)
    {
        var loops = new List<Vector2[]>();
        var walk = walkScratch ??= [];
        var starts = startsScratch ??= [];
        starts.Clear();
        starts.AddRange(next.Keys);
        starts.Sort();
        foreach (var start in starts)
        {
            walk.Clear();
            var corner = start;
            for (; next.Remove(corner, out var following); corner = following) walk.Add(corner);
            if (walk.IndexOf(corner) is var closesAt and >= 0 && walk.Count - closesAt >= 3)
            {
                var loop = new Vector2[walk.Count - closesAt + (closed ? 1 : 0)];
                for (var i = 0; i < loop.Length; i++) loop[i] = place(walk[closesAt + (i % (walk.Count - closesAt))]);
                loops.Add(loop);
            }
        }

        return [.. loops];
    }

    /// <summary>Loops that run the same way round add up; one that runs the other way is a hole.</summary>
    internal static SKPath ToPath(this Vector2[][] loops)
    {
        using var builder = new SKPathBuilder();
        foreach (var loop in loops) builder.AddPoly(MemoryMarshal.Cast<Vector2, SKPoint>(loop), close: true);
        return builder.Detach();
    }
}
