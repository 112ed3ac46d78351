/*
 * Lists the members of a type that content may set, and finds one by the name that content uses.
 * AllOf reflects over the type and caches the array, fields before properties. Find searches that
 * array, and Require turns a miss into an error at the place in the content.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quandrix.Engine.Content;

/// <summary>A public field or settable property, as content sees it.</summary>
public sealed record Member(MemberInfo Info, Type Type, Action<object, object?> Set)
{
    private static readonly ConcurrentDictionary<Type, Member[]> known = new();

    public string Name => Info.Name;

    /// <summary>
    /// Callers share the cached array and must not alter it. An init-only property is included,
    /// since reflection sees its setter as public.
    /// </summary>
    public static Member[] AllOf(Type owner) => known.GetOrAdd(owner, static type =>
    [
        .. type.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field => !field.IsInitOnly)
            .Select(field => new Member(field, field.FieldType, field.SetValue)),
        .. type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(property => property.SetMethod?.IsPublic == true)
            .Select(property => new Member(property, property.PropertyType, property.SetValue)),
    ]);

    /// <summary>By its exact name, or else ignoring case and dashes.</summary>
    public static Member? Find(Type owner, string name) =>
        Array.Find(AllOf(owner), member => member.Name == name)
        ?? Array.Find(AllOf(owner), member => member.Name.Equals(name.Replace("-", ""), StringComparison.OrdinalIgnoreCase));

    public static Member Require(Type owner, string name, Data at) =>
        Find(owner, name) ?? throw at.Error($"{owner.Name} has no field '{name}'; it has: {string.Join(", ", AllOf(owner).Select(member => member.Name))}");
}
