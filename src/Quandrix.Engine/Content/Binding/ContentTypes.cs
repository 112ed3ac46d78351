/*
 * Turns names written in content into types. Each lookup walks the assemblies loaded at that
 * moment and takes each one's index from a shared cache, scanning an assembly by reflection when
 * it is first met, so those loaded later are found too. Lookups that want a single type take the
 * first match in assembly order.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quandrix.Engine.Content;

/// <summary>The types that content can name: the public ones of the engine and of every loaded assembly built on it.</summary>
public static class ContentTypes
{
    private static readonly Assembly engine = typeof(ContentTypes).Assembly;
    private static readonly ConcurrentDictionary<Assembly, Index> indexes = new();

    public static IEnumerable<Type> All => Indexes.SelectMany(index => index.Types).SelectMany(types => types);

    private static IEnumerable<Index> Indexes => AppDomain.CurrentDomain.GetAssemblies().Select(assembly => indexes.GetOrAdd(assembly, Scan));

    public static IEnumerable<Type> Named(string name) => Indexes.SelectMany(index => index.Types[name]);

    public static Type? Component(string name) => Named(name).FirstOrDefault(type => type.IsAssignableTo(typeof(Component)));

    public static (Type Type, VerbAttribute Verb)? Step(string verb) =>
        Indexes.SelectMany(index => index.Verbs[verb]).FirstOrDefault() is { } type ? (type, type.GetCustomAttribute<VerbAttribute>(false)!) : null;

    /// <summary>The element type of an array or list.</summary>
    public static Type? ElementOf(Type type) =>
        type.IsArray ? type.GetElementType() : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : null;

    private static Index Scan(Assembly assembly)
    {
        // Dynamic assemblies are left out because GetExportedTypes throws on them. The reference
        // to the engine must be a direct one; otherwise the index is empty, and is cached like the
        // others.
        var ours = assembly == engine || (!assembly.IsDynamic && assembly.GetReferencedAssemblies().Any(name => name.Name == engine.GetName().Name));
        var types = ours ? assembly.GetExportedTypes() : [];
        var steps = types.Where(type => type.IsSubclassOf(typeof(Step)));
        // A lookup yields an empty sequence for an unknown key, so callers need no check for a
        // missing name.
        return new(types.ToLookup(type => type.Name), steps.ToLookup(type => type.GetCustomAttribute<VerbAttribute>(false)?.Verb ?? ""));
    }

    private sealed record Index(ILookup<string, Type> Types, ILookup<string, Type> Verbs);
}
