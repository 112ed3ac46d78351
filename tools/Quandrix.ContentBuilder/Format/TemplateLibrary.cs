namespace Quandrix.ContentBuilder;

/// <summary>The constants, node templates and step templates that a content file can use.</summary>
internal sealed class TemplateLibrary(TemplateLibrary? outer = null)
{
    public static readonly string[] Sections = ["constants", "templates", "steps"];

    private const int MaxDepth = 32;

    private readonly Dictionary<(string Section, string Name), Data> entries = [];

    /// <summary>Takes in a file's definitions.</summary>
    public TemplateLibrary Add(Data file)
    {
        foreach (var section in Sections)
        {
            foreach (var (name, value) in file[section]?.AsMap() ?? [])
            {
                if (!entries.TryAdd((section, name), value)) throw value.Error($"'{name}' is already defined in {entries[(section, name)].File}");
            }
        }

        return this;
    }

    /// <summary>Maps merge key by key, pieces and event steps are appended, and anything else is replaced.</summary>
    public static Data Merge(Data under, Data over)
    {
        var merged = new OrderedDictionary<string, Data>(under.AsMap());
        foreach (var (key, value) in over.AsMap())
        {
            merged[key] = !merged.TryGetValue(key, out var old) ? value
                : key == "pieces" || key.StartsWith("on-", StringComparison.Ordinal) ? value.With(old.AsList().Concat(value.AsList()))
                : old.Map is not null && (value.Map is not null || value.IsNothing) ? Merge(old, value)
                : value;
        }

        return over.With(merged);
    }

    public static Data Without(Data map, params IEnumerable<string> keys) => map.With(map.AsMap().Where(pair => !keys.Contains(pair.Key)));

    /// <summary>The node with all the templates it uses merged in under it.</summary>
    public Data ExpandNode(Data node, int depth = 0)
    {
        if (node["use"] is not { } use) return node;
        if (depth > MaxDepth) throw use.Error("this template uses itself");

        var own = Without(node, "use");
        var result = node.With(pairs: []);
        var taken = new List<string>();
        var inner = new List<Data>();
        foreach (var name in use.AsList())
        {
            var template = Find("templates", name.AsText()) ?? throw name.Error($"there is no template '{name.Text}'");
            var body = Fill(Without(template, "params"), template, own);
            taken.AddRange((template["params"]?.AsMap() ?? []).Keys);
            inner.AddRange(body["use"]?.AsList() ?? []);
            result = Merge(result, body);
        }

        // What the node says is offered to the templates' own templates too, so their parameters stay reachable.
        result = Merge(result, Without(own, taken));
        if (inner.Count > 0) result.Map!["use"] = use.With(inner.DistinctBy(name => name.Text));
        return ExpandNode(result, depth + 1);
    }

    /// <summary>The steps that a step template stands for, or null when there is none of that name. A bare value is its first parameter.</summary>
    public Data? ExpandStep(string verb, Data value)
    {
        if (Find("steps", verb) is not { } template) return null;

        var names = (template["params"]?.AsMap() ?? []).Keys;
        var given = value.Map is not null || value.IsNothing ? value : value.With([KeyValuePair.Create(names.FirstOrDefault() ?? "value", value)]);
        if (given.AsMap().Keys.Except(names).FirstOrDefault() is { } stray) throw value.Error($"'{verb}' has no parameter '{stray}'");
        return Fill(template["do"] ?? throw template.Error("a step template needs 'do'"), template, given);
    }

    public Data WithConstants(Data data) => Substitution.Apply(data, name => Find("constants", name) is { } value ? WithConstants(value) : null);

    private static Data Fill(Data body, Data template, Data given)
    {
        var parameters = template["params"]?.AsMap() ?? [];
        Data? LookUp(string name) => !parameters.TryGetValue(name, out var fallback) ? null
            : given[name] ?? Substitution.Apply(fallback, other => other == name ? null : LookUp(other));
        return Substitution.Apply(body, LookUp);
    }

    private Data? Find(string section, string name) => entries.GetValueOrDefault((section, name)) ?? outer?.Find(section, name);
}
