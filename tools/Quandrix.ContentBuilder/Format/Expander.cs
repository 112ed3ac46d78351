/*
 * Expands a written node in stages: templates, then constants, then texts, then shorthands and
 * component fields. Node drives this and calls itself for pieces, while Value walks the fields by
 * their declared types and sends nested nodes back to Node and event steps to Steps. Texts met on
 * the way are entered in the shared EnglishTexts, so expanding a node also fills the language
 * table. A $name that is still in a plain value at the end is an error.
 */
using System.Reflection;

namespace Quandrix.ContentBuilder;

/// <summary>Turns a node as people write it into the plain form that the engine binds: no templates, constants or shorthands.</summary>
/// <param name="keyOf">The language key of a text that was given none.</param>
internal sealed class Expander(TemplateLibrary library, EnglishTexts english, Func<Data, string> keyOf)
{
    /// <summary>
    /// The type that declares a member comes before those that inherit it. Spell sorts stably, so
    /// this order settles its ties.
    /// </summary>
    private static readonly ILookup<string, (Type Owner, Member Member)> shorthands = ContentTypes.All
        .Where(type => type.IsSubclassOf(typeof(Component)))
        .SelectMany(type => Member.AllOf(type).Select(member => (Owner: type, Member: member)))
        .Where(entry => entry.Member.Info.IsDefined(typeof(ShorthandAttribute)))
        .OrderBy(entry => entry.Owner != entry.Member.Info.DeclaringType)
        .ToLookup(entry => entry.Member.Info.GetCustomAttribute<ShorthandAttribute>()!.Key);

    // Graphics on one node draw in this order, whichever was written first.
    private static readonly string[] layers = ["GroundShadow", "Shape", "Image", "RawImage", "Label"];

    public Data Node(Data written)
    {
        // The order matters: templates can bring in texts and constants, and a key may be derived
        // from the wording, so the text must be final before it is localized.
        var node = Localize(library.WithConstants(library.ExpandNode(written)));
        var components = node.With(node.AsMap().Where(pair => Blueprint.IsComponentKey(pair.Key)));
        var plain = new OrderedDictionary<string, Data>();
        foreach (var (key, value) in node.AsMap().Where(pair => !Blueprint.IsComponentKey(pair.Key)))
        {
            // Pieces are copied for their variants before each copy is expanded. A shorthand is
            // merged beneath the components, so a field that was written out in full wins over it.
            if (key == "pieces") plain[key] = value.With(value.Flatten().SelectMany(Copies).Select(Node));
            else if (key == "groups") plain[key] = Each(value, (_, steps) => Steps(steps));
            else if (shorthands.Contains(key)) components = TemplateLibrary.Merge(Spell(key, value, components), components);
            else plain[key] = Substitution.Resolved(value);
        }

        // IndexOf gives -1 for a component that is not a layer, so those come first, in the order
        // of their lines, and the layers follow in drawing order.
        foreach (var (name, fields) in components.AsMap().OrderBy(pair => Array.IndexOf(layers, pair.Key)).ThenBy(pair => pair.Value.Line))
        {
            plain[name] = Value(fields, ContentTypes.Component(name) ?? throw fields.Error($"there is no component '{name}'"), asFields: true);
        }

        return node.With(plain);
    }

    private static Data Each(Data map, Func<string, Data, Data> change) => map.With(map.AsMap().Select(pair => KeyValuePair.Create(pair.Key, change(pair.Key, pair.Value))));

    private static Data One(string key, Data value) => value.With([KeyValuePair.Create(key, value)]);

    /// <summary>
    /// A node with 'each' yields one copy for each variant, the variant's keys winning over the
    /// node's; without 'each' it yields itself.
    /// </summary>
    private static IEnumerable<Data> Copies(Data node) =>
        node["each"]?.AsList().Select(variant => TemplateLibrary.Merge(TemplateLibrary.Without(node, "each"), variant)) ?? [node];

    /// <summary>A shorthand in full. It goes to a component that the node has already, if one takes it.</summary>
    private static Data Spell(string key, Data value, Data components)
    {
        // False sorts before true: an owner already on the node comes first, then a concrete type
        // before an abstract one.
        var (owner, member) = shorthands[key].OrderBy(entry => components[entry.Owner.Name] is null).ThenBy(entry => entry.Owner.IsAbstract).First();
        return One(owner.Name, One(member.Name, value));
    }

    /// <summary>"text" is English that gets a key; "key" alone takes its English from the language sources.</summary>
    private Data Localize(Data node)
    {
        var (text, key) = (node["text"], node["key"]);
        if (text is null && key is null) return node;

        node = TemplateLibrary.Without(node, "text", "key");
        // A text without letters, such as '+5', needs no translation, so it becomes a bare label
        // with no key.
        if (key is null && !text!.AsText().Any(char.IsLetter)) return TemplateLibrary.Merge(node, One("label", text));

        key ??= text!.With(keyOf(text));
        // Require fails when the language sources lack the key; Add fails when the key already
        // stands for other words.
        if (text is null) text = key.With(english.Require(key));
        else english.Add(key.AsText(), text);

        var localized = key.With([KeyValuePair.Create("Key", key), KeyValuePair.Create("Fallback", text)]);
        var added = key.With([KeyValuePair.Create("label", text), KeyValuePair.Create("tag", key.With("Translate")), KeyValuePair.Create("LocalizedText", localized)]);
        // The node is merged on top, so a label or tag of its own is kept.
        return TemplateLibrary.Merge(added, node);
    }

    private Data Steps(Data steps) => steps.With(steps.Flatten().Select(step =>
    {
        var (verb, value) = StepSyntax.Split(step);
        // The steps of a template go through Steps again, so a step template can use others. They
        // stay together as a list in the place of the one step.
        if (library.ExpandStep(verb, value) is { } expanded) return Steps(library.WithConstants(expanded));

        var (type, fields) = StepSyntax.Arguments(verb, value);
        return step.With([KeyValuePair.Create(verb, Value(fields, type, asFields: true))]);
    }));

    /// <summary>Looks through a value, by its type, for the nodes and steps inside it.</summary>
    private Data Value(Data data, Type type, bool asFields = false)
    {
        if (asFields) return Each(data, (name, value) => Value(value, Member.Require(type, name, value).Type));
        if (type == typeof(ContentEvent)) return Steps(data);
        if (ContentTypes.ElementOf(type) is { } element) return data.With(data.AsList().Select(item => Value(item, element)));
        // A bare value ends the search here, before the cases for nodes and steps, so a Template
        // given as plain text is kept as it is and not expanded.
        if (data.Items is null && data.Map is null) return Substitution.Resolved(data);
        if (type == typeof(Template)) return Node(data);
        if (type == typeof(TransitionGroup) || type == typeof(Node)) return Steps(data);
        if (data.Map is null || type == typeof(Assignments) || type == typeof(Data)) return data;
        // For a generic type the last argument is the type of the values, as in a dictionary; any
        // other map is read as the fields of its type.
        return type.IsGenericType ? Each(data, (_, value) => Value(value, type.GenericTypeArguments[^1])) : Value(data, type, asFields: true);
    }
}
