/*
 * Turns content text into method calls and field assignments on the components and node of a
 * piece. BindOperation and BindAssignments split the owner from the member name, then take the
 * first candidate from Owners that has such a member. Names and argument forms are checked while
 * binding; the returned functions find their targets later, in a Made or, failing that, through a
 * singleton or the scene.
 */
using System.Reflection;

namespace Quandrix.Engine.Content;

// Calls and assignments that content makes on components.
public sealed partial class Binder
{
    /// <summary>"Method", "piece.Method", "piece.Component.Method" or "Type.Method", with arguments in brackets.</summary>
    private Func<Made, object?> BindOperation(Data data)
    {
        // "door.Open(2, fast)" gives "door.Open", "2" and "fast". Empty entries are dropped, so
        // "Open()" has no arguments.
        var words = data.AsText().Split(['(', ')', ','], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var (owner, name) = SplitOwner(words.FirstOrDefault() ?? "");
        foreach (var (type, target) in Owners(owner, data))
        {
            // Of the overloads with room for the given arguments, the one with the fewest
            // parameters wins.
            var method = type.GetMethods().Where(method => method.Name == name && method.GetParameters().Length >= words.Length - 1)
                .MinBy(method => method.GetParameters().Length);
            if (method is null) continue;

            var given = words.Skip(1).Zip(method.GetParameters(), (word, parameter) => Bind(data.With(word), parameter.ParameterType)).ToArray();
            // Arguments are made with the instance, but the target is passed as a function, so it
            // need not exist yet.
            return made => new Operation(method, () => method.IsStatic ? null : target(made), Array.ConvertAll(given, value => value(made)));
        }

        throw data.Error($"there is no operation '{data.Text}' here");
    }

    private Func<Made, object?> BindAssignments(Data data)
    {
        var assignments = data.AsMap().Select(pair =>
        {
            var (owner, name) = SplitOwner(pair.Key);
            var (type, target) = Owners(owner, pair.Value).FirstOrDefault(candidate => Member.Find(candidate.Type, name) is not null);
            var member = type is null ? throw pair.Value.Error($"there is no field '{pair.Key}' here") : Member.Find(type, name)!;
            return (member.Set, Target: target, Value: Bind(pair.Value, member));
        }).ToArray();
        // Targets and values are worked out inside the action, so each run evaluates them again.
        return made => new Assignments(() =>
        {
            foreach (var (set, target, value) in assignments) set(target(made)!, value(made));
        });
    }

    private static (string Owner, string Name) SplitOwner(string text) =>
        text.LastIndexOf('.') is >= 0 and var dot ? (text[..dot], text[(dot + 1)..]) : ("", text);

    /// <summary>
    /// Components come before the node, so their members hide those of the same name on Node.
    /// </summary>
    private static IEnumerable<(Type, Func<Made, object?>)> OwnersOn(Plan plan) =>
        plan.Components.Select((type, index) => (type, (Func<Made, object?>)new Slot(plan, index).In))
            .Append((typeof(Node), made => made.Nodes[plan.Index]));

    /// <summary>Everything that the text before the last dot could mean, best first.</summary>
    private IEnumerable<(Type Type, Func<Made, object?> Target)> Owners(string owner, Data at)
    {
        if (owner == "") return Site(at).SelfAndAncestors.SelectMany(OwnersOn);
        // FindComponent throws when it finds nothing, so a dotted owner has exactly one candidate.
        if (owner.Contains('.') && FindComponent(owner, typeof(Component), at) is var exact) return [(exact.Type, exact.In)];

        var onPiece = Site(at).Find(owner, at) is { } piece ? OwnersOn(piece) : [];
        return onPiece.Concat(ContentTypes.Named(owner).Select(type => (type, Instance(type, at))));
    }

    /// <summary>A component of this tree, or else the type's singleton, or else one anywhere in the scene.</summary>
    private Func<Made, object?> Instance(Type type, Data at)
    {
        if (Nearest(type, at) is { } slot) return slot.In;

        var singleton = type.GetProperty("Instance", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy);
        // The singleton or scene is read at each use, not while binding; First throws if the scene
        // has no such component.
        return _ => singleton is null ? Scene.FindAll<Component>(includeInactive: true).First(type.IsInstanceOfType) : singleton.GetValue(null);
    }
}
