/*
 * Turns parsed content into functions that make values of a given type. Bind picks a rule by type
 * and recurses through lists, maps and object members, so wrong names and forms are reported once,
 * with their place in the data. The returned functions take a Made, which holds one instance's
 * nodes and components, and can be run once per instance. Blueprint gives the binder a site in its
 * tree; Read and Check work without one.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Quandrix.Engine.Content;

/// <summary>Told of every picture, sound, text key and content key that content names.</summary>
public delegate void AssetCheck(AssetKind kind, string name, Data at);

/// <summary>Checks a content value against a type once, and returns what makes a fresh value for each instance.</summary>
public sealed partial class Binder
{
    /// <summary>
    /// Null together with site when the value stands outside a node tree.
    /// </summary>
    private readonly Blueprint? blueprint;
    private readonly Plan? site;
    private readonly AssetCheck? check;

    internal Binder(Blueprint? blueprint, Plan? site, AssetCheck? check)
    {
        this.blueprint = blueprint;
        this.site = site;
        this.check = check;
    }

    /// <summary>Reads a value that stands outside any node tree, such as a configuration object.</summary>
    public static T Read<T>(Data data) => (T)new Binder(null, null, null).Bind(data, typeof(T))(null!)!;

    /// <summary>
    /// The result is dropped, since binding alone reports names and throws on errors; no asset is
    /// loaded.
    /// </summary>
    public static void Check(Data data, Type type, AssetCheck check) => new Binder(null, null, check).Bind(data, type);

    internal Func<Made, object?> Bind(Data data, Member member)
    {
        if (member.Info.GetCustomAttribute<AssetAttribute>() is { } asset)
        {
            // The attribute on a member only reports its names; the value itself is then bound by
            // the member's type.
            foreach (var name in data.AsList().Where(name => name.AsText() != "")) check?.Invoke(asset.Kind, name.AsText(), name);
        }

        return Bind(data, member.Type);
    }

    /// <summary>What sets the members named in a map on an object of that type.</summary>
    internal Action<Made, object> BindMembers(Data data, Type type)
    {
        // ToArray binds every member now; left lazy, a wrong name would surface only when an
        // instance is filled.
        var setters = data.AsMap().Select(pair =>
        {
            var member = Member.Require(type, pair.Key, pair.Value);
            return (member.Set, Value: Bind(pair.Value, member));
        }).ToArray();
        return (made, target) =>
        {
            foreach (var (set, value) in setters) set(target, value(made));
        };
    }

    private static Func<Made, object?> Constant(object? value) => _ => value;

    private static float[] Numbers(Data data, int count)
    {
        var numbers = data.AsList().ConvertAll(item => (float)Simple(item, typeof(float))!);
        // A bare number fills every component, so 2 as a Vector3 is (2, 2, 2), while the list [2]
        // is refused.
        if (data.Items is null && numbers.Count == 1) return [.. Enumerable.Repeat(numbers[0], count)];
        return numbers.Count == count ? [.. numbers] : throw data.Error($"expected {count} numbers");
    }

    /// <summary>
    /// Null means that the type is not a simple one, and Bind goes on to its other rules.
    /// </summary>
    private static object? Simple(Data data, Type type)
    {
        if (type == typeof(string)) return data.IsNothing ? "" : data.AsText();
        if (type == typeof(Vector2)) return new Vector2(Numbers(data, 2));
        if (type == typeof(Vector3)) return new Vector3(Numbers(data, 3));
        if (type == typeof(Vector4)) return new Vector4(Numbers(data, 4));
        if (type == typeof(Rect) && Numbers(data, 4) is var box) return new Rect(new(box[0], box[1]), new(box[2], box[3]));
        if (type == typeof(Color)) return Color.TryParse(data.AsText(), out var color) ? color : throw data.Error($"'{data.Text}' is not a colour");
        if (type.IsEnum)
        {
            // Hyphens and case are ignored, so "ease-out" matches EaseOut.
            return Enum.TryParse(type, data.AsText().Replace("-", ""), ignoreCase: true, out var value)
                ? value
                : throw data.Error($"'{data.Text}' is not one of {string.Join(", ", Enum.GetNames(type))}");
        }

        try
        {
            // The invariant culture reads "0.5" alike on every machine.
            return type.IsPrimitive ? Convert.ChangeType(data.AsText(), type, CultureInfo.InvariantCulture) : null;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw data.Error($"'{data.Text}' is not a valid {type.Name}");
        }
    }

    /// <summary>
    /// The order of these tests matters. A nullable type is unwrapped first, so that nothing
    /// becomes null rather than a failed conversion. Lists and events come before the general test
    /// for nothing, so they are never bound to null. References come last but one, as BindObject
    /// takes whatever is left.
    /// </summary>
    private Func<Made, object?> Bind(Data data, Type type)
    {
        if (Nullable.GetUnderlyingType(type) is { } inner) return data.IsNothing ? Constant(null) : Bind(data, inner);
        if (type == typeof(Data)) return Constant(data);
        if (Simple(data, type) is { } simple) return Constant(simple);
        if (ContentTypes.ElementOf(type) is { } element) return BindList(data, type, element);
        if (type == typeof(ContentEvent)) return BindEvent(data);
        if (data.IsNothing) return Constant(null);
        if (type.GetCustomAttribute<AssetAttribute>() is { } asset) return BindAsset(data, type, asset.Kind);
        if (type == typeof(Template)) return BindTemplate(data);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>)) return BindDictionary(data, type);
        return BindReference(data, type) ?? BindObject(data, type);
    }

    private Func<Made, object?> BindObject(Data data, Type type)
    {
        // A struct is let through because reflection finds no parameterless constructor on it
        // unless it declares one, yet it can still be created.
        if (!type.IsValueType && (type.IsAbstract || type.GetConstructor([]) is null)) throw data.Error($"content cannot make a {type.Name}");

        var fill = BindMembers(data, type);
        return made =>
        {
            var target = Activator.CreateInstance(type)!;
            fill(made, target);
            return target;
        };
    }

    private Func<Made, object?> BindList(Data data, Type type, Type element)
    {
        var items = data.AsList().ConvertAll(item => Bind(item, element));
        return made =>
        {
            var array = Array.CreateInstance(element, items.Count);
            for (var i = 0; i < items.Count; i++) array.SetValue(items[i](made), i);
            // A type that is not an array, such as List, must have a constructor that takes the
            // array.
            return type.IsArray ? array : Activator.CreateInstance(type, [array]);
        };
    }

    private Func<Made, object?> BindDictionary(Data data, Type type)
    {
        var types = type.GenericTypeArguments;
        // A key is bound like any value, so it may be a number or an enum.
        var pairs = data.AsMap().Select(pair => (Key: Bind(pair.Value.With(pair.Key), types[0]), Value: Bind(pair.Value, types[1]))).ToArray();
        return made =>
        {
            var map = (IDictionary)Activator.CreateInstance(type)!;
            // The indexer lets the later of two keys that convert to the same value win, where Add
            // would throw.
            foreach (var (key, value) in pairs) map[key(made)!] = value(made);
            return map;
        };
    }

    private Func<Made, object?> BindAsset(Data data, Type type, AssetKind kind)
    {
        var name = data.AsText();
        check?.Invoke(kind, name, data);
        // The Load method is found once, but runs for each instance. What it returns is passed on
        // as it is: AudioClip.Load gives null for a missing file, and so does this.
        var load = type.GetMethod("Load", [typeof(string)])!.CreateDelegate<Func<string, object?>>();
        return _ => load(name);
    }

    private Func<Made, object?> BindTemplate(Data data)
    {
        if (data.Text is not { } key)
        {
            // An inline template is a tree of its own, bound once and shared by the templates made
            // from it; its steps cannot name pieces of the surrounding tree.
            var inline = new Blueprint(data, check);
            return _ => new Template(inline.Name, inline.Build);
        }

        check?.Invoke(AssetKind.Content, key, data);
        // A key is looked up only when an instance is made, so binding does not need the content
        // it names.
        return _ => Catalogue.Refer(key);
    }
}
