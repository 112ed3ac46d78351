namespace Quandrix.Engine.Graphics;

/// <summary>Turns a line into a flat mesh.</summary>
public static class LineBaker
{
    private const int MostSegments = 60;

    // Degrees from a segment's direction: four corners round off its far end, and four its near end.
    private static readonly float[] corners = [90, 30, -30, -90, -90, -150, -210, -270];

    /// <summary>
    /// One rounded bar for each straight stretch, measured from <paramref name="origin"/>. The bars overlap and share no vertex, so even
    /// a line that crosses itself has only convex outlines. A long scribble is made coarser until it has few enough of them.
    /// </summary>
    public static SolidMesh BakeMesh(this Polyline line, Vector2 origin = default)
    {
        var tolerance = Math.Max(line.Thickness / 12, 1e-4f);
        var points = Outlines.Simplified(line.Points, tolerance);
        while (points.Length > MostSegments + 1) points = Outlines.Simplified(line.Points, tolerance *= 1.3f);
        if (points is [var dot]) points = [dot, dot];

        var vertices = new List<SolidVertex>();
        var triangles = new List<int>();
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            // Even a dot is given some length, so that no two corners coincide.
            var heading = from == to ? 0 : Angles.Of(to - from);
            var end = from + Angles.Rotate(new(Math.Max(Vector2.Distance(from, to), line.Thickness / 8), 0), heading);
            var first = vertices.Count;
            for (var i = 0; i < corners.Length; i++)
            {
                var corner = (i < corners.Length / 2 ? end : from) - origin + Angles.Rotate(new(line.Thickness / 2, 0), heading + corners[i]);
                vertices.Add(new(new(corner, 0), -Vector3.UnitZ, line.Color));
                if (i >= 2) triangles.AddRange([first, first + i - 1, first + i]);
            }
        }

        return new([.. vertices], [.. triangles]);
    }
}
