/*
 * Digs by moving flat mesh vertices from z = 0 to z = 1, so a vertex's depth is also the record of
 * whether it is gone. DeformPlane changes them, DugShare counts them, and the physics step passes
 * the mesh's loops to the edge collider. Independently of that, each frame runs two timers that
 * add drops at the pipe and destroy the oldest ones.
 */
namespace Quandrix.Levels;

/// <summary>A wall of earth that can be dug away, and a pipe that drips onto it. An edge collider on its node follows what is left.</summary>
public sealed class DeformablePlane : Component
{
    /// <summary>The radius of a dig that names none.</summary>
    public float defaultThickness;

    public Template ringPrefab = null!;
    public Template waterSphere = null!;
    public Node waterPipe = null!;
    public int particleBulkCount = 5;
    public float particleLifeTime = 10;
    public float generateTime = 1;

    private const float RingDepth = 0.4f;

    private readonly Queue<Node> waterParticles = [];
    private FlatMesh meshFilter = null!;
    private float generateParticleTimer;
    private float lifeTimer;

    private SolidMesh planeMesh => meshFilter.Mesh;
    private SolidVertex[] verts => planeMesh.Vertices;

    /// <summary>
    /// The position is in this node's coordinates, and a radius of 0 stands for the default
    /// thickness.
    /// </summary>
    public void DeformPlane(Vector3 localPositionToDeform, float radius = 0)
    {
        if (radius == 0) radius = defaultThickness;

        var hasDug = false;
        // Iterating by reference makes the move land in the mesh's own array.
        foreach (ref var vertex in verts.AsSpan())
        {
            // Earth already dug is skipped, so overlapping digs move a vertex only once.
            if (vertex.Position.Z != 0 || Vector3.Distance(vertex.Position, localPositionToDeform) >= radius) continue;

            vertex.Position += Vector3.UnitZ;
            hasDug = true;
        }

        // A dig that hits only cleared ground ends here, without updating the mesh or leaving a
        // ring.
        if (!hasDug) return;

        planeMesh.Apply();
        ringPrefab.Instantiate(Node, ring => ring.Position3D = localPositionToDeform with { Z = RingDepth });
    }

    /// <summary>The share of the earth once inside that rectangle, in this node's coordinates, that has been dug away.</summary>
    public float DugShare(Rect area)
    {
        var (inside, dug) = (0, 0);
        foreach (var vertex in verts)
        {
            if (!area.Contains(new(vertex.Position.X, vertex.Position.Y))) continue;

            inside++;
            if (vertex.Position.Z != 0) dug++;
        }

        // A rectangle that holds no vertices counts as fully dug, which also avoids dividing zero
        // by zero; 3 dug of 4 gives 0.75.
        return inside == 0 ? 1 : (float)dug / inside;
    }

    protected override void OnCreate() => meshFilter = Node.Get<FlatMesh>()!;

    protected override void OnStart() => lifeTimer = particleLifeTime;

    protected override void OnPhysicsStep()
    {
        // Paths are set only when they differ, so an unchanged wall leaves its collider alone.
        if (Node.Get<EdgeCollider2D>() is { } banks && banks.Paths != meshFilter.Loops) banks.Paths = meshFilter.Loops;
    }

    protected override void OnFrame()
    {
        generateParticleTimer -= Clock.Delta;
        if (generateParticleTimer < 0)
        {
            for (var i = 0; i < particleBulkCount; i++) waterParticles.Enqueue(waterSphere.Instantiate(waterPipe, drop => drop.Position = new(Dice.Range(-1, 1), Dice.Range(-1, 1))));
            generateParticleTimer = generateTime;
        }

        if (lifeTimer >= 0)
        {
            lifeTimer -= Clock.Delta;
            return;
        }

        // The first removal waits for particleLifeTime; later ones follow every generateTime, at
        // the pace of the supply. With 5 drops a second and a life of 10 seconds, about 50 exist
        // at once.
        for (var i = 0; i < particleBulkCount && waterParticles.TryDequeue(out var oldest); i++) oldest.Destroy();
        lifeTimer = generateTime;
    }
}
