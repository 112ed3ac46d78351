namespace Quandrix.Engine.Physics3D;

/// <summary>Picks the few points of a model that the solver needs to know its outside.</summary>
internal static class Hull
{
    private const int Directions = 64;
    private const float GoldenAngle = 2.399963f;

    /// <summary>The outermost vertices in evenly spread directions, from the node's origin and along its own axes.</summary>
    public static IEnumerable<Vector3> Around(Node node)
    {
        var toOwn = Matrix4x4.CreateTranslation(-node.WorldPosition3D) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(node.WorldRotation3D));
        var points = new List<Vector3>();
        foreach (var solid in node.AllInChildren<Solid>())
        {
            var matrix = solid.Node.ToWorld3D * toOwn;
            points.AddRange(solid.Mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, matrix)));
        }

        return Enumerable.Range(0, Directions).Select(i => Outermost(points, Direction(i))).Distinct();
    }

    private static Vector3 Direction(int index)
    {
        var y = 1 - (2f * index / (Directions - 1));
        var (sin, cos) = MathF.SinCos(index * GoldenAngle);
        var radius = MathF.Sqrt(1 - (y * y));
        return new(cos * radius, y, sin * radius);
    }

    private static Vector3 Outermost(List<Vector3> points, Vector3 direction)
    {
        var (best, farthest) = (Vector3.Zero, float.MinValue);
        foreach (var point in points)
        {
            var reach = Vector3.Dot(point, direction);
            if (reach > farthest) (best, farthest) = (point, reach);
        }

        return best;
    }
}
