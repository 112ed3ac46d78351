/*
 * Steps that act on something other than the nodes in who: one invokes an operation, one applies
 * assignments, and the others switch or destroy components. They replace the base Run outright, so
 * who has no effect here; a ComponentStep subclass supplies only what happens to a single
 * component.
 */
namespace Quandrix.Engine.Animation;

[Verb("call", nameof(operation))]
public sealed class CallStep : Step
{
    public Operation operation = null!;

    public override void Run(StepContext context) => operation.Invoke(context);
}

[Verb("set", nameof(assignments))]
public sealed class SetStep : Step
{
    public Assignments assignments = null!;

    public override void Run(StepContext context) => assignments.Apply();
}

/// <summary>A step on components, each written "piece.Component".</summary>
public abstract class ComponentStep : Step
{
    public Component[] what = [];

    /// <summary>
    /// An empty list does nothing; there is no falling back to the subject as in the base Run.
    /// </summary>
    public override void Run(StepContext context) => Array.ForEach(what, Apply);

    protected abstract void Apply(Component component);
}

[Verb("enable", nameof(what))]
public sealed class EnableStep : ComponentStep
{
    protected override void Apply(Component component) => component.Enabled = true;
}

[Verb("disable", nameof(what))]
public sealed class DisableStep : ComponentStep
{
    protected override void Apply(Component component) => component.Enabled = false;
}

[Verb("remove", nameof(what))]
public sealed class RemoveStep : ComponentStep
{
    protected override void Apply(Component component) => component.Destroy();
}
