using System.Runtime.CompilerServices;

namespace Quandrix.Engine.Graphics;

/// <summary>Where the vertices of a solid fall on a picture.</summary>
internal readonly record struct Outline(Vector3[] Points, PixelBounds Bounds);

/// <summary>A solid as the camera and the light last saw it, kept until it moves or changes.</summary>
internal sealed class PosedSolid(Solid solid)
{
    private Matrix4x4 toWorld;
    private int revision = -1;

    public SolidMesh Mesh { get; } = solid.Mesh;
    public bool IsShadowOnly { get; } = solid.ShadowOnly;
    public Vector3[] Normals { get; } = new Vector3[solid.Mesh.Vertices.Length];
    public Outline InPicture { get; private set; } = new(new Vector3[solid.Mesh.Vertices.Length], PixelBounds.Empty);
    public Outline InLight { get; private set; } = new(new Vector3[solid.Mesh.Vertices.Length], PixelBounds.Empty);

    public bool IsOutdated => revision != Mesh.Revision || toWorld != solid.Node.ToWorld3D;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Update(Eye eye, ShadowMap shadows)
    {
        (toWorld, revision) = (solid.Node.ToWorld3D, Mesh.Revision);
        var forNormals = MeshBuilder.ForNormals(toWorld);
        var (vertices, inPicture, inLight) = (Mesh.Vertices, InPicture.Points, InLight.Points);
        for (var i = 0; i < vertices.Length; i++)
        {
            var point = Vector3.Transform(vertices[i].Position, toWorld);
            Normals[i] = Vector3.Normalize(Vector3.TransformNormal(vertices[i].Normal, forNormals));
            inPicture[i] = eye.Project(point);
            inLight[i] = Vector3.Transform(point, shadows.WorldToMap);
        }

        InPicture = new(inPicture, PixelBounds.Around(inPicture));
        InLight = new(inLight, PixelBounds.Around(inLight));
    }
}
