namespace Quandrix.Engine.Animation;

/// <summary>One thing that content does when an event or a transition group runs. Its public fields are its arguments.</summary>
public abstract class Step
{
    /// <summary>The pieces it acts on; the one it is written on when empty.</summary>
    public NodeRef[] who = [];

    /// <summary>How long the steps after this one are held back. Only waiting does that: all other steps overlap.</summary>
    public virtual float Pause => 0;

    public virtual void Run(StepContext context)
    {
        if (who.Length == 0) Apply(context.Subject, context);
        foreach (var piece in who)
        {
            if (piece.Resolve(context) is { IsAlive: true } node) Apply(node, context);
        }
    }

    protected virtual void Apply(Node node, StepContext context) { }
}

/// <summary>Names a step in content. A bare value after the verb goes to the <paramref name="primary"/> field.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class VerbAttribute(string verb, string primary = nameof(Step.who)) : Attribute
{
    public string Verb => verb;
    public string Primary => primary;
}

/// <summary>The node that a list of steps is written on, and what its event carried.</summary>
public readonly record struct StepContext(Node Subject, object? Payload);
