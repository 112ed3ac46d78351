/*
 * Welds near-duplicate vertices of a mesh into one, points the triangles at the survivors and
 * rebuilds smooth normals from the faces around each. Candidates are compared only within one grid
 * cube, which saves a search of the whole mesh but leaves apart two close vertices that a cube
 * border divides.
 */
namespace Quandrix.Levels;

public static class MeshExtensions
{
    /// <summary>Merges vertices whose squared distance is below the threshold, when they share a cube of side <paramref name="bucketStep"/>.</summary>
    public static void AutoWeld(this SolidMesh mesh, float threshold, float bucketStep)
    {
        var corner = mesh.Vertices.Aggregate(new Vector3(float.MaxValue), (least, vertex) => Vector3.Min(least, vertex.Position));
        var buckets = new Dictionary<Vector3, List<int>>();
        var kept = new List<SolidVertex>();
        var places = Array.ConvertAll(mesh.Vertices, vertex =>
        {
            // Offsets from the least corner are never negative, so truncating rounds them all
            // down; with a step of 0.5, an offset of 1.3 lands in cube 2.
            var cube = Vector3.Truncate((vertex.Position - corner) / bucketStep);
            var bucket = buckets.TryGetValue(cube, out var known) ? known : buckets[cube] = [];
            var twin = bucket.FindIndex(index => Vector3.DistanceSquared(kept[index].Position, vertex.Position) < threshold);
            if (twin >= 0) return bucket[twin];

            bucket.Add(kept.Count);
            kept.Add(vertex);
            return kept.Count - 1;
        });

        var triangles = Array.ConvertAll(mesh.Triangles.ToArray(), index => places[index]);
        var normals = new Vector3[kept.Count];
        foreach (var face in triangles.Chunk(3))
        {
            // Left unnormalized, the product is as long as twice the face's area, so large faces
            // weigh more.
            var normal = Vector3.Cross(kept[face[1]].Position - kept[face[0]].Position, kept[face[2]].Position - kept[face[0]].Position);
            foreach (var index in face) normals[index] += normal;
        }

        // A zero sum has no direction to normalize, so such a vertex keeps the normal it had.
        mesh.Reduce([.. kept.Zip(normals, (vertex, sum) => sum == Vector3.Zero ? vertex : vertex with { Normal = Vector3.Normalize(sum) })], triangles);
    }
}
