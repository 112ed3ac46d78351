namespace Quandrix.Engine.Scenes;

/// <summary>The loaded scene: its root nodes, searches over them, and the change to another.</summary>
public static class Scene
{
    private static readonly PerRun<string> name = new(() => "");
    private static readonly PerRun<string[]> order = new(() => []);

    public static string Name => name.Value;
    public static IReadOnlyList<Node> Roots => Runtime.Current.Roots;

    /// <summary>The scenes' names by build index.</summary>
    public static string[] Order { get => order.Value; set => order.Value = value; }

    /// <summary>Every node that is active in the scene, depth first.</summary>
    public static IEnumerable<Node> ActiveNodes => Roots.Where(root => root.IsActiveInScene).ToArray().SelectMany(root => root.Subtree());

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Roots.Where(root => includeInactive || root.IsActiveInScene).ToArray().SelectMany(root => root.AllInChildren<T>(includeInactive));

    public static Node? FindByTag(string tag) => FindAllByTag(tag).FirstOrDefault();

    public static IEnumerable<Node> FindAllByTag(string tag) => ActiveNodes.Where(node => node.Tag == tag);

    public static void LoadAsync(int index) => LoadAsync(Order[index]);

    public static void LoadAsync(string scene) => Scheduler.AfterReal(0, () => Load(scene));

    /// <summary>Replaces all but the persistent roots with one root made from the content of that name.</summary>
    public static void Load(string scene)
    {
        var template = Catalogue.Get(scene);
        foreach (var root in Roots.Where(root => !root.Persistent).ToArray()) root.Destroy();
        name.Value = scene;
        template.Instantiate();
    }
}
