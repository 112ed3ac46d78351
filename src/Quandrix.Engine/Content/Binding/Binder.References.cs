/*
 * Binds values that refer to pieces of the same tree, and the steps of events. Names are resolved
 * to a Plan or Slot while binding, and the returned functions use its index to pick the matching
 * node or component out of each Made. All of this needs a site, so Site throws for values outside
 * a tree.
 */
namespace Quandrix.Engine.Content;

// Values that point at other pieces of the same tree, and lists of steps.
public sealed partial class Binder
{
    private const string Other = "other";

    internal Func<Made, object?> BindEvent(Data data)
    {
        var subject = Site(data).Index;
        var steps = data.Flatten().Select(BindStep).ToArray();
        return made => new ContentEvent(made.Nodes[subject], Array.ConvertAll(steps, step => (Step)step(made)!));
    }

    private Plan Site(Data at) => site ?? throw at.Error("pieces and steps have no meaning here");

    /// <summary>
    /// Returns null for a type that is no reference, which sends Bind on to BindObject.
    /// </summary>
    private Func<Made, object?>? BindReference(Data data, Type type)
    {
        if (type == typeof(Operation)) return BindOperation(data);
        if (type == typeof(Assignments)) return BindAssignments(data);
        if (type == typeof(NodeRef))
        {
            // The word "other" leaves the node null instead of looking for a piece of that name.
            var node = data.Text == Other ? Constant(null) : Bind(data.With(data.AsText()), typeof(Node));
            return made => new NodeRef((Node?)node(made));
        }

        if (type == typeof(Place))
        {
            // Text names a piece; anything else must be a point.
            var isPoint = data.Text is null;
            var value = Bind(data, isPoint ? typeof(Vector2) : typeof(NodeRef));
            return made => isPoint ? new Place((Vector2)value(made)!) : new Place(default, (NodeRef)value(made)!);
        }

        if (type == typeof(Node))
        {
            // The index is fixed now, but the node is read per instance, after Build has made
            // every node.
            var index = (data.Text is { } name ? Site(data).Require(name, data) : InlineGroup(data).Plan).Index;
            return made => made.Nodes[index];
        }

        if (!type.IsAssignableTo(typeof(Component))) return null;

        var slot = data.Text is null && type == typeof(TransitionGroup) ? InlineGroup(data) : FindComponent(data.AsText(), type, data);
        return slot.In;
    }

    /// <summary>Steps written where a group or its node is expected become an unnamed child.</summary>
    private Slot InlineGroup(Data data) => blueprint!.AddGroup("transitions", Site(data), data);

    /// <summary>"piece", "piece.Component", or "Component" for one on this node or an ancestor.</summary>
    private Slot FindComponent(string text, Type type, Data at)
    {
        var parts = text.Split('.');
        // A piece's name wins over a component type's; only without such a piece does "Component"
        // mean the nearest one.
        if (parts.Length == 1 && Site(at).Find(text, at) is null && ContentTypes.Component(text) is { } named && named.IsAssignableTo(type))
        {
            return Nearest(named, at) ?? throw at.Error($"there is no {text} here");
        }

        if (parts.Length > 1) type = ContentTypes.Component(parts[1]) ?? throw at.Error($"there is no component '{parts[1]}'");
        return Site(at).Require(parts[0], at).SlotOf(type) ?? throw at.Error($"the piece '{parts[0]}' has no {type.Name}");
    }

    /// <summary>
    /// Looks on this node and its ancestors first, then in the whole tree; null when neither has
    /// one.
    /// </summary>
    private Slot? Nearest(Type type, Data at) =>
        Site(at).SelfAndAncestors.Concat(Site(at).All).Select(plan => plan.SlotOf(type)).FirstOrDefault(slot => slot is not null);

    private Func<Made, object?> BindStep(Data data)
    {
        var (verb, value) = StepSyntax.Split(data);
        var (type, arguments) = StepSyntax.Arguments(verb, value);
        return BindObject(arguments, type);
    }
}
