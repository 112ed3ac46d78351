using nkast.Aether.Physics2D.Collision.Shapes;
using Part = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Quandrix.Engine.Physics2D;

/// <summary>Turns outlines into the convex parts that the solver takes.</summary>
internal static class Geometry
{
    // In square metres; the solver cannot find the middle of anything smaller.
    private const float LeastArea = 1e-5f;

    private const int MostCorners = 8;

    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromSolver(this SolverVector vector) => new(vector.X, vector.Y);

    /// <summary>A convex outline as one part, or as none when it has shrunk to nothing.</summary>
    public static IEnumerable<Part> Convex(Vector2[] outline, Matrix3x2 transform)
    {
        var points = Array.ConvertAll(outline, point => Vector2.Transform(point, transform));
        var area = Area(points);
        if (area < 0) Array.Reverse(points);
        return MathF.Abs(area) > LeastArea ? [new PolygonShape(new(points.Select(ToSolver)), 1)] : [];
    }

    /// <summary>Whether the solver takes the outline as it is: it has few corners, and all lie inside each of its sides.</summary>
    public static bool IsOnePart(Vector2[] outline)
    {
        if (outline.Length is < 3 or > MostCorners) return false;

        var (area, count) = (Area(outline), outline.Length);
        for (var side = 0; side < count; side++)
        {
            for (var ahead = 2; ahead < count; ahead++)
            {
                if (Side(outline[side], outline[(side + 1) % count], outline[(side + ahead) % count]) * area <= 0) return false;
            }
        }

        return true;
    }

    /// <summary>Cuts off the narrowest ear first. That also copes with a hand-drawn stroke that crosses itself, where no clean ear may be left.</summary>
    public static IEnumerable<Vector2[]> Triangulate(Vector2[] outline)
    {
        var points = (Area(outline) < 0 ? outline.AsEnumerable().Reverse() : outline).ToList();
        while (points.Count >= 3)
        {
            var corners = Enumerable.Range(0, points.Count)
                .Select(i => (Index: i, Ear: new[] { points[(i + points.Count - 1) % points.Count], points[i], points[(i + 1) % points.Count] }))
                .Where(corner => Area(corner.Ear) >= 0)
                .OrderBy(corner => Vector2.DistanceSquared(corner.Ear[0], corner.Ear[2]))
                .ToList();
            if (corners.Count == 0) yield break;

            var (index, ear) = corners.FirstOrDefault(corner => !points.Exists(point => Holds(corner.Ear, point)), corners[0]);
            points.RemoveAt(index);
            yield return ear;
        }
    }

    private static bool Holds(Vector2[] ear, Vector2 point) =>
        Side(ear[0], ear[1], point) > 0 && Side(ear[1], ear[2], point) > 0 && Side(ear[2], ear[0], point) >= 0;

    private static float Side(Vector2 a, Vector2 b, Vector2 point) => ((b.X - a.X) * (point.Y - a.Y)) - ((b.Y - a.Y) * (point.X - a.X));

    /// <summary>Positive when the outline runs counter-clockwise.</summary>
    public static float Area(Vector2[] points)
    {
        var twice = 0f;
        for (var i = 2; i < points.Length; i++) twice += Side(points[0], points[i - 1], points[i]);
        return twice / 2;
    }
}
