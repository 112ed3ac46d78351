namespace Quandrix.Quillmoor.Tandemfly;

/// <summary>The registry of objects and nodes that outlive scenes.</summary>
public static class GlobalObjectManager
{
    private static readonly PerRun<List<IGlobalObject>> globalObjects = new(() => []);
    private static readonly PerRun<List<Node>> gameObjects = new(() => []);

    public static void Retain(IGlobalObject go) => globalObjects.Value.Add(go);

    public static void Retain(Node go)
    {
        go.Persistent = true;
        gameObjects.Value.Add(go);
    }

    public static void Release()
    {
        globalObjects.Value.ForEach(retained => retained.Release());
        gameObjects.Value.ForEach(node => node.Destroy());
        globalObjects.Value.Clear();
        gameObjects.Value.Clear();
        ResourcesCleanUp();
    }

    public static void ResourcesCleanUp() => GC.Collect();
}
