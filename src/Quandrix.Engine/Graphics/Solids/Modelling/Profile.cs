namespace Quandrix.Engine.Graphics;

/// <summary>A point of an outline that is swung around an axis, as (radius, height). A pole closes the shape on the axis.</summary>
internal readonly record struct ProfilePoint(Vector2 Position, Vector2 Normal, bool IsPole = false);

/// <summary>The outlines that model parts are lathed from.</summary>
internal static class Profile
{
    /// <summary>The part of a circle between two angles, given in half turns.</summary>
    public static List<ProfilePoint> Arc(Vector2 centre, float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi(float.Lerp(from, to, (float)step / steps)))
            .Select(angle => new Vector2(angle.CosPi, angle.SinPi))
            .Select(outward => new ProfilePoint(centre + (outward * radius), outward)),
    ];

    /// <summary>Straight lines through the corners, in either order, with each corner rounded as far as its lines allow.</summary>
    public static List<ProfilePoint> Through(Vector2[] corners, float round)
    {
        if (corners.Length < 2) return [];

        // Closed along the axis, the outline must run counter-clockwise for its outside to lie to the right.
        Vector2[] closed = [corners[0] with { X = 0 }, .. corners, corners[^1] with { X = 0 }];
        if (closed.Zip(closed.Skip(1), Cross).Sum() < 0) corners = [.. corners.Reverse()];

        List<ProfilePoint> points = [new(corners[0], Outward(corners[1] - corners[0]), corners[0].X == 0)];
        for (var i = 1; i < corners.Length - 1; i++)
        {
            var (corner, arriving, leaving) = (corners[i], corners[i] - corners[i - 1], corners[i + 1] - corners[i]);
            var start = corner - Cut(arriving, round, i == 1 ? 1 : 0.5f);
            var end = corner + Cut(leaving, round, i == corners.Length - 2 ? 1 : 0.5f);
            var steps = round == 0 ? 1 : Vector2.Distance(start, end) < 0.2f ? 2 : 4;
            for (var step = 0; step <= steps; step++)
            {
                var t = (float)step / steps;
                var (a, b) = (Vector2.Lerp(start, corner, t), Vector2.Lerp(corner, end, t));
                points.Add(new(Vector2.Lerp(a, b, t), Outward(round > 0 ? b - a : step == 0 ? arriving : leaving)));
            }
        }

        points.Add(new(corners[^1], Outward(corners[^1] - corners[^2]), corners[^1].X == 0));
        return points;
    }

    private static Vector2 Cut(Vector2 line, float length, float mostShare) => line * Math.Min(length / line.Length(), mostShare);

    private static Vector2 Outward(Vector2 along) => Vector2.Normalize(new(along.Y, -along.X));

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
