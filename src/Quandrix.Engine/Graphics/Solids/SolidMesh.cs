namespace Quandrix.Engine.Graphics;

/// <summary>A point of a mesh, with the way its surface faces there and how it takes the light (0 matt, 1 glossy).</summary>
public record struct SolidVertex(Vector3 Position, Vector3 Normal, Color Color, float Gloss = 0);

/// <summary>Triangles in space, each three indexes into the vertices. A triangle shows from the side where its corners run clockwise.</summary>
public sealed class SolidMesh(SolidVertex[] vertices, int[] triangles)
{
    /// <summary>Writable; a change shows after <see cref="Apply"/>.</summary>
    public SolidVertex[] Vertices => vertices;

    public ReadOnlySpan<int> Triangles => triangles;

    internal int Revision { get; private set; }

    /// <summary>Takes on a form that needs no more vertices than the present one.</summary>
    public void Reduce(SolidVertex[] fewerVertices, int[] newTriangles)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(fewerVertices.Length, vertices.Length);
        (vertices, triangles) = (fewerVertices, newTriangles);
        Apply();
    }

    public void Apply()
    {
        Revision++;
        Runtime.Current.NeedsDraw = true;
    }
}
