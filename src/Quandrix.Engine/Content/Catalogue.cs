using System.Collections.Concurrent;

namespace Quandrix.Engine.Content;

/// <summary>The built content, by key: templates, pictures, sounds, configuration objects and plain texts.</summary>
public static class Catalogue
{
    public const string Folder = "content";
    public const string LabelsKey = "Labels";
    public const string TextsFolder = "resources";

    // Bound content never changes, so every run in the process shares it.
    private static readonly ConcurrentDictionary<string, Blueprint> blueprints = new();

    public static string FileOf(string key) => Path.Combine(Folder, key + ".bin");

    public static bool Has(string key) => IsSafe(key) && File.Exists(PathOf(key));

    /// <exception cref="KeyNotFoundException">There is no such content.</exception>
    public static Template Get(string key) => new(key, Bound(key).Build);

    /// <summary>A template that is read only when it is first made.</summary>
    public static Template Refer(string key) => new(key, parent => Bound(key).Build(parent));

    public static Loading<Template> LoadAsync(string key) => LoadAsync<Template>(key);

    /// <summary>Loads a template, or any type marked as an asset, in the next frame.</summary>
    public static Loading<T> LoadAsync<T>(string key) where T : class => Loading<T>.Start(() => Load<T>(key));

    public static Loading<Node> InstantiateAsync(string key, Node? parent = null) => Refer(key).InstantiateAsync(parent);

    public static void Release(Node? instance) => instance?.Destroy();

    /// <summary>Forgets the bound form; it is read again when next needed.</summary>
    public static void Release(Template? template)
    {
        if (template is not null) blueprints.TryRemove(PathOf(template.Key), out _);
    }

    /// <summary>The keys built from one folder of the content, such as "levels".</summary>
    public static IReadOnlyList<string> KeysOf(string label) => Data.Read(PathOf(LabelsKey))[label]?.AsList().ConvertAll(key => key.AsText()) ?? [];

    public static T? Config<T>(string key) where T : class => Has(key) ? Binder.Read<T>(Data.Read(PathOf(key))) : null;

    /// <summary>A text file of the content's resources, named without ".txt"; null when there is none.</summary>
    public static string? Text(string name) =>
        IsSafe(name) && ReadOnlyData.PathOf(Path.Combine(TextsFolder, name + ".txt")) is var path && File.Exists(path) ? File.ReadAllText(path) : null;

    private static T Load<T>(string key) where T : class
    {
        var load = typeof(T) == typeof(Template) || typeof(T) == typeof(object) ? Get : typeof(T).GetMethod("Load", [typeof(string)])!.CreateDelegate<Func<string, object>>();
        return (T)load(key);
    }

    private static bool IsSafe(string key) => !key.Contains("..") && !Path.IsPathRooted(key);

    private static string PathOf(string key) => ReadOnlyData.PathOf(FileOf(key));

    private static Blueprint Bound(string key) => blueprints.GetOrAdd(PathOf(key), path =>
        Has(key) ? new Blueprint(Data.Read(path)) : throw new KeyNotFoundException($"There is no content '{key}'."));
}
