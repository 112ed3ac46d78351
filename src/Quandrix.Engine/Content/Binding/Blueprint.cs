namespace Quandrix.Engine.Content;

/// <summary>A node tree from content, checked and bound once so that making an instance is quick and cannot fail on a name.</summary>
public sealed class Blueprint
{
    private readonly AssetCheck? check;
    private readonly Plan root;
    private readonly List<Action<Made>> fillers = [];

    /// <exception cref="ContentException">The data names something that does not exist, or a value has the wrong form.</exception>
    public Blueprint(Data data, AssetCheck? check = null)
    {
        this.check = check;

        // The data is read only here: what a build needs is bound, and the parsed tree goes with the constructor.
        var nodes = new List<(Plan Plan, Data Data)>();
        root = PlanNode(data, null, nodes);

        // Groups are planned before anything is bound, so that any step can name any group.
        var groups = nodes.SelectMany(node => (node.Data["groups"]?.AsMap() ?? []).Select(group => (Slot: PlanGroup(group.Key, node.Plan), Steps: group.Value))).ToArray();
        foreach (var (slot, steps) in groups) BindGroup(slot, steps);
        foreach (var (plan, node) in nodes) BindNode(plan, node);
    }

    public string Name => root.Name;

    public static bool IsComponentKey(string key) => key is [>= 'A' and <= 'Z', ..];

    /// <summary>The member of <see cref="Node"/> that a lower-case key sets, if any.</summary>
    public static Member? NodeMember(string key) => Member.Find(typeof(Node), key == "at" ? nameof(Node.Position) : key);

    /// <summary>Makes the tree, still held: no hook has run.</summary>
    internal Node Build(Node? parent)
    {
        var made = new Made(new Node[root.All.Count], new Component[root.All.Count][]);
        try
        {
            foreach (var plan in root.All)
            {
                var node = made.Nodes[plan.Index] = new Node(plan.Name, plan.Parent is null ? parent : made.Nodes[plan.Parent.Index], held: plan == root);
                made.Components[plan.Index] = [.. plan.Components.Select(type => node.Add((Component)Activator.CreateInstance(type)!))];
            }

            foreach (var fill in fillers) fill(made);
            return made.Nodes[0];
        }
        catch
        {
            made.Nodes[0]?.Destroy();
            throw;
        }
    }

    internal Slot AddGroup(string name, Plan parent, Data steps)
    {
        var slot = PlanGroup(name, parent);
        BindGroup(slot, steps);
        return slot;
    }

    private static Slot PlanGroup(string name, Plan parent) => new(new Plan(name, parent) { Components = { typeof(TransitionGroup) } }, 0);

    private static void TakeShape(Node node)
    {
        if (node.Get<IHasAspect>()?.Aspect is > 0 and var aspect) node.Size *= aspect > 1 ? new Vector2(1, 1 / aspect) : new Vector2(aspect, 1);
    }

    private void BindGroup(Slot slot, Data steps)
    {
        var bound = new Binder(this, slot.Plan.Parent, check).BindEvent(steps);
        fillers.Add(made => ((TransitionGroup)slot.In(made)).steps = (ContentEvent)bound(made)!);
    }

    private static Plan PlanNode(Data data, Plan? parent, List<(Plan Plan, Data Data)> nodes)
    {
        var plan = new Plan(data["name"]?.AsText() ?? "", parent) { Id = data["id"]?.AsText() };
        nodes.Add((plan, data));
        foreach (var (key, value) in data.AsMap().Where(pair => IsComponentKey(pair.Key)))
        {
            var type = ContentTypes.Component(key);
            plan.Components.Add(type is { IsAbstract: false } && type.GetConstructor([]) is not null ? type : throw value.Error($"there is no component '{key}'"));
        }

        foreach (var child in data["pieces"]?.AsList() ?? []) PlanNode(child, plan, nodes);
        return plan;
    }

    private void BindNode(Plan plan, Data data)
    {
        var binder = new Binder(this, plan, check);
        foreach (var (key, value) in data.AsMap().Where(pair => !IsComponentKey(pair.Key) && pair.Key is not ("pieces" or "groups")))
        {
            var member = NodeMember(key) ?? throw value.Error($"a piece has no '{key}'");
            var bound = binder.Bind(value, member);
            fillers.Add(made => member.Set(made.Nodes[plan.Index], bound(made)));
        }

        foreach (var (index, (_, fields)) in data.AsMap().Where(pair => IsComponentKey(pair.Key)).Index())
        {
            var fill = binder.BindMembers(fields, plan.Components[index]);
            fillers.Add(made => fill(made, made.Components[plan.Index][index]));
        }

        if (data["size"]?.Text is not null) fillers.Add(made => TakeShape(made.Nodes[plan.Index]));
    }
}
