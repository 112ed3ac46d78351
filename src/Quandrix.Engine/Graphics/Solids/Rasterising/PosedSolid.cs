using System.Runtime.CompilerServices;

namespace Quandrix.Engine.Graphics;

/// <summary>Where the vertices of a solid fall on a picture.</summary>
internal readonly record struct Outline(Vector3[] Points, PixelBounds Bounds);

/// <summary>What colouring needs of a vertex: its normal in the world, where it reads the shadow map, and its paint and gloss.</summary>
internal readonly record struct Corner(Vector3 Normal, Vector3 InLight, Vector4 Coat)
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool LooksLike(in Corner other) => Vector3.Dot(Normal, other.Normal) > 0.99999f && Coat == other.Coat;
}

/// <summary>A solid as the camera and the light last saw it, kept until it moves or changes.</summary>
internal sealed class PosedSolid(Solid solid)
{
    private Matrix4x4 toWorld;
    private int revision = -1;

    public SolidMesh Mesh { get; } = solid.Mesh;
    public bool IsShadowOnly { get; } = solid.ShadowOnly;
    public Corner[] Corners { get; } = new Corner[solid.Mesh.Vertices.Length];
    public Outline InPicture { get; private set; } = new(new Vector3[solid.Mesh.Vertices.Length], PixelBounds.Empty);
    public Outline InLight { get; private set; } = new(new Vector3[solid.Mesh.Vertices.Length], PixelBounds.Empty);

    public bool IsOutdated => revision != Mesh.Revision || toWorld != solid.Node.ToWorld3D;

    /// <summary>Has it posed again, as after a change of point of view.</summary>
    public void Outdate() => revision = -1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Update(Eye eye, ShadowMap shadows)
    {
        (toWorld, revision) = (solid.Node.ToWorld3D, Mesh.Revision);
        var forNormals = MeshBuilder.ForNormals(toWorld);
        var (vertices, inPicture, inLight) = (Mesh.Vertices, InPicture.Points, InLight.Points);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, normal, color, gloss) = vertices[i];
            var point = Vector3.Transform(position, toWorld);
            normal = Vector3.Normalize(Vector3.TransformNormal(normal, forNormals));
            inPicture[i] = eye.Project(point);
            inLight[i] = Vector3.Transform(point, shadows.WorldToMap);
            Corners[i] = new(normal, shadows.Lifted(inLight[i], normal), new(color.R, color.G, color.B, gloss));
        }

        InPicture = new(inPicture, PixelBounds.Around(inPicture));
        InLight = new(inLight, PixelBounds.Around(inLight));
    }
}
