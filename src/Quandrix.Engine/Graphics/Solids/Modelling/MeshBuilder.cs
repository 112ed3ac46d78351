/*
 * Builds a mesh by turning each part into a Blank, an outline of (radius, height) points plus the
 * spokes to repeat it on. Add places the blank once per copy, and Swing appends a grid of
 * vertices, one row per outline point and one column per spoke, then joins neighbours with
 * triangles. All parts append to the same two lists, so indices count from where a part's vertices
 * begin. Sizes and places are worked out in stretched space and divided by the stretch at the end,
 * so no component of it may be zero.
 */
namespace Quandrix.Engine.Graphics;

/// <summary>Turns model parts into one mesh. Every kind of part is an outline swung around an axis.</summary>
internal sealed class MeshBuilder
{
    /// <summary>
    /// Compared with the squared length of a cross product, so it drops triangles with an area
    /// below about 5e-7.
    /// </summary>
    private const float Sliver = 1e-12f;

    private readonly List<SolidVertex> vertices = [];
    private readonly List<int> triangles = [];

    /// <param name="stretch">The scale at which it will be shown; boxes and places follow it, the rest keeps its shape.</param>
    public static SolidMesh Build(IEnumerable<ModelPart> parts, Vector3 stretch)
    {
        var builder = new MeshBuilder();
        foreach (var part in parts) builder.Add(part, stretch);
        return new([.. builder.vertices], [.. builder.triangles]);
    }

    /// <summary>What carries normals along when the points go through that matrix.</summary>
    public static Matrix4x4 ForNormals(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;

    // Enough for an outline to look round at the size of a toy.
    private static int StepsPerQuarter(float radius) => Math.Clamp((int)MathF.Ceiling(7 * MathF.Sqrt(radius)), 2, 10);

    /// <summary>
    /// The first of Ball, Ring and Box that is set wins; Lathe serves only when none is.
    /// </summary>
    private static Blank BlankOf(ModelPart part, Vector3 stretch)
    {
        if (part.Ball is { } ball)
        {
            // A ball of diameter 1 has radius 0.5, and 7 * sqrt(0.5) rounds up to 5 steps a
            // quarter; its half-circle outline takes twice that.
            var steps = StepsPerQuarter(Math.Max(ball.X, Math.Max(ball.Y, ball.Z)) / 2);
            return new(Profile.Arc(Vector2.Zero, 0.5f, -0.5f, 0.5f, 2 * steps), part.Spread, ball, steps);
        }

        if (part.Ring is { X: var radius, Y: var tube })
        {
            return new(Profile.Arc(new(radius, 0), tube, -1, 1, 4 * StepsPerQuarter(tube)), part.Spread, Vector3.One, StepsPerQuarter(radius + tube));
        }

        // Null when the part has no box, as the arithmetic passes null on.
        if (part.Box * stretch / 2 is { } half)
        {
            var corner = Math.Min(Math.Max(part.Round, 0.01f), Math.Min(half.X, half.Z));
            var outline = Profile.Through([new(0, -half.Y), new(corner, -half.Y), new(corner, half.Y), new(0, half.Y)], corner * 0.7f);
            // A box is a thin post whose quarters are pulled apart: size (2, 1, 1) with Round 0.1
            // gives radius 0.1 and spread (0.9, 0.4), which again reaches 1 and 0.5. The part's
            // own Spread plays no role here.
            return new(outline, new(half.X - corner, half.Z - corner), Vector3.One, StepsPerQuarter(corner));
        }

        return new(Profile.Through(part.Lathe, part.Round), part.Spread, Vector3.One, StepsPerQuarter(part.Lathe.Select(point => point.X).DefaultIfEmpty().Max()));
    }

    /// <summary>The directions in which the outline is set up, each with how far its quarter is pulled out.</summary>
    private static List<(Vector2 Outward, Vector2 Shift)> Spokes(Blank blank, float sweep)
    {
        // Without a spread the arc follows the sweep; a full turn ends on a spoke that repeats the
        // first, which closes the seam without wrapping indices. Spread parts below go all the way
        // round, whatever their sweep.
        if (blank.Spread == Vector2.Zero)
        {
            var steps = Math.Max(1, (int)MathF.Ceiling(blank.Steps * sweep / 90));
            return Profile.Arc(Vector2.Zero, 1, 0, sweep / 180, steps).ConvertAll(point => (point.Normal, Vector2.Zero));
        }

        var spokes = new List<(Vector2, Vector2)>();
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var shift = blank.Spread * new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1);
            // Neighbouring quarters both hold the direction they share, with different shifts, and
            // the strip between those two spokes becomes the flat side.
            spokes.AddRange(Profile.Arc(Vector2.Zero, 1, quarter / 2f, (quarter + 1) / 2f, blank.Steps).Select(point => (point.Normal, shift)));
        }

        return [.. spokes, spokes[0]];
    }

    private void Add(ModelPart part, Vector3 stretch)
    {
        var blank = BlankOf(part, stretch);
        var spokes = Spokes(blank, part.Sweep);
        var placed = Transform3D.Compose(blank.Scale * part.Scale, Transform3D.Turn(part.Turn), part.At * stretch);
        for (var copy = 0; copy < part.Copies; copy++)
        {
            // Dividing by the stretch last undoes it for boxes and places but squeezes roundings
            // beforehand, so that they come out even when the mesh is shown stretched. Copies turn
            // before that, so they stay evenly spaced as shown.
            var matrix = placed * Matrix4x4.CreateRotationY(MathF.Tau * copy / part.Copies) * Matrix4x4.CreateScale(Vector3.One / stretch);
            // Colours repeat when there are fewer than copies; the array must hold at least one.
            var coat = new SolidVertex { Color = part.Color[copy % part.Color.Length], Gloss = part.Gloss };
            Swing(blank.Outline, spokes, matrix, coat);
            if (part.Mirrored) Swing(blank.Outline, spokes, matrix * Matrix4x4.CreateScale(1, 1, -1), coat);
        }
    }

    private void Swing(List<ProfilePoint> outline, List<(Vector2 Outward, Vector2 Shift)> spokes, Matrix4x4 matrix, SolidVertex coat)
    {
        var first = vertices.Count;
        var forNormals = ForNormals(matrix);
        foreach (var (point, normal, isPole) in outline)
        {
            foreach (var (outward, shift) in spokes)
            {
                // A pole ignores the shift, so that every spoke meets on the axis and the flat end
                // of a spread part is closed.
                var plan = isPole ? Vector2.Zero : (outward * point.X) + shift;
                vertices.Add(coat with
                {
                    Position = Vector3.Transform(new(plan.X, point.Y, plan.Y), matrix),
                    Normal = Vector3.Normalize(Vector3.TransformNormal(new(outward.X * normal.X, normal.Y, outward.Y * normal.X), forNormals)),
                });
            }
        }

        // Mirroring turns triangles inside out, so swapping two corners restores their winding.
        var isMirrored = matrix.GetDeterminant() < 0;
        for (var row = 0; row < outline.Count - 1; row++)
        {
            for (var spoke = 0; spoke < spokes.Count - 1; spoke++)
            {
                // With 13 spokes and first at 0, row 1 and spoke 2 give corner 15, with 28 above,
                // 16 beside and 29 opposite.
                var corner = first + (row * spokes.Count) + spoke;
                var (above, beside) = isMirrored ? (corner + 1, corner + spokes.Count) : (corner + spokes.Count, corner + 1);
                AddTriangle(corner, above, beside);
                AddTriangle(beside, above, corner + spokes.Count + 1);
            }
        }
    }

    private void AddTriangle(int a, int b, int c)
    {
        var origin = vertices[a].Position;
        // At a pole two corners coincide and leave no area. Only the triangle is skipped; its
        // vertices stay, since the grid's index arithmetic counts on them.
        if (Vector3.Cross(vertices[b].Position - origin, vertices[c].Position - origin).LengthSquared() > Sliver) triangles.AddRange(a, b, c);
    }

    /// <summary>A part before it is placed.</summary>
    private sealed record Blank(List<ProfilePoint> Outline, Vector2 Spread, Vector3 Scale, int Steps);
}
