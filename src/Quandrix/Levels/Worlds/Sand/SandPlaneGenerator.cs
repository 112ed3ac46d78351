namespace Quandrix.Levels;

/// <summary>For level design: fills in every hole of the plane on its node.</summary>
public sealed class SandPlaneGenerator : Component
{
    public bool generateNow;

    protected override void OnFrame()
    {
        if (!generateNow) return;

        generateNow = false;
        var planeMesh = Node.Get<FlatMesh>()!.Mesh;
        foreach (ref var vertex in planeMesh.Vertices.AsSpan()) vertex.Position = vertex.Position with { Z = 0 };
        planeMesh.Apply();
    }
}
