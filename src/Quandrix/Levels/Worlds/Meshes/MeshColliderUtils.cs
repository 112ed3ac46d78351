using System.Globalization;

namespace Quandrix.Levels;

/// <summary>Makes a mesh solid in a flat world.</summary>
public static class MeshColliderUtils
{
    public static PolygonCollider2D CreateColliderFromMesh(Node aTransform, SolidMesh aMesh) =>
        aTransform.Add(new PolygonCollider2D { IsTrigger = false, Paths = Outlines.Of(aMesh) });

    /// <summary>Reshapes the node's collider after the mesh's edges at one depth.</summary>
    public static void UpdateColliderOfMesh(Node aTransform, SolidMesh aMesh, float zPosition)
    {
        var began = Clock.Time;
        aTransform.Get<PolygonCollider2D>()!.Paths = Outlines.Of(aMesh, vertex => vertex.Z == zPosition);
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Duration: {Clock.Time - began}"));
    }
}
