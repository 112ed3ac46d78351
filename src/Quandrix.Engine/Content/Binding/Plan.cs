namespace Quandrix.Engine.Content;

/// <summary>The plan of one node of a template. Names are resolved against these, once, before anything is made.</summary>
internal sealed class Plan
{
    public Plan(string name, Plan? parent)
    {
        Name = name;
        Parent = parent;
        All = parent?.All ?? [];
        Index = All.Count;
        All.Add(this);
        parent?.Children.Add(this);
    }

    public string Name { get; }
    public string? Id { get; init; }
    public Plan? Parent { get; }
    public int Index { get; }

    /// <summary>Every plan of the template, parents before their children.</summary>
    public List<Plan> All { get; }

    public List<Plan> Children { get; } = [];
    public List<Type> Components { get; } = [];

    public IEnumerable<Plan> SelfAndAncestors => Parent is null ? [this] : Parent.SelfAndAncestors.Prepend(this);

    private IEnumerable<Plan> Subtree => Children.SelectMany(child => child.Subtree).Prepend(this);

    /// <summary>The nearest piece of that name: below this one first, then below each ancestor. "a/b" is the b below a.</summary>
    public Plan? Find(string path, Data at)
    {
        var names = path.Split('/');
        var found = names[0] switch
        {
            "self" => this,
            "parent" => Parent,
            "root" => All[0],
            var name => SelfAndAncestors.Select(scope => scope.Below(name, at)).FirstOrDefault(plan => plan is not null),
        };
        return names.Skip(1).Aggregate(found, (plan, name) => name == "parent" ? plan?.Parent : plan?.Below(name, at));
    }

    public Plan Require(string path, Data at) => Find(path, at) ?? throw at.Error($"there is no piece '{path}'");

    /// <summary>Where this node's first component of a type will be, or null.</summary>
    public Slot? SlotOf(Type type) => Components.FindIndex(type.IsAssignableFrom) is >= 0 and var index ? new Slot(this, index) : null;

    private Plan? Below(string name, Data at)
    {
        var matches = Subtree.Where(plan => (plan.Id ?? plan.Name) == name).ToList();
        if (matches.Count == 0) matches = [.. Subtree.Where(plan => plan.Name == name)];
        if (matches.Count > 1) matches = matches.FindAll(plan => plan.Parent == this) is [var child] ? [child] : throw at.Error($"more than one piece is called '{name}'; give it an id");
        return matches.FirstOrDefault();
    }
}

/// <summary>The place of one planned component.</summary>
internal sealed record Slot(Plan Plan, int Index)
{
    public Type Type => Plan.Components[Index];

    public Component In(Made made) => made.Components[Plan.Index][Index];
}

/// <summary>The nodes and components of one instance, in the order of their plans.</summary>
internal sealed record Made(Node[] Nodes, Component[][] Components);
