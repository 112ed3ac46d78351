/*
 * Holds two lists, one of global objects and one of nodes, until Release ends them all together.
 * GlobalObject adds itself here on creation.
 */
namespace Quandrix.Quillmoor.Tandemfly;

/// <summary>The registry of objects and nodes that outlive scenes.</summary>
public static class GlobalObjectManager
{
    private static readonly PerRun<List<IGlobalObject>> _globalObjects = new(() => []);
    private static readonly PerRun<List<Node>> _gameObjects = new(() => []);

    public static void Retain(IGlobalObject go) => _globalObjects.Value.Add(go);

    public static void Retain(Node go)
    {
        // Marked here so that callers need not do it themselves.
        go.Persistent = true;
        _gameObjects.Value.Add(go);
    }

    public static void Release()
    {
        // A Release called here must not retain anything new: changing the list during ForEach
        // throws.
        _globalObjects.Value.ForEach(retained => retained.Release());
        _gameObjects.Value.ForEach(node => node.Destroy());
        _globalObjects.Value.Clear();
        _gameObjects.Value.Clear();
        ResourcesCleanUp();
    }

    public static void ResourcesCleanUp() => GC.Collect();
}
