namespace Quandrix.Engine.Animation;

/// <summary>The prepared moves, fades, sounds and calls of a node, begun together.</summary>
public sealed class TransitionGroup : Component
{
    [Shorthand("transitions")]
    public ContentEvent steps = new();

    /// <summary>Begins only the first time it is asked to.</summary>
    public bool once;

    private Routine? playing;
    private bool begun;

    public void Begin()
    {
        if (!IsAlive || (once && begun)) return;

        begun = true;
        playing = steps.Invoke();
    }

    /// <summary>Drops the steps that are still waiting.</summary>
    public void Stop() => playing?.Stop();
}

public static class TransitionExtensions
{
    /// <summary>Begins the node's group; false when there is no such node or it has none.</summary>
    public static bool BeginTransitions(this Node? node)
    {
        var group = node?.Get<TransitionGroup>();
        group?.Begin();
        return group is not null;
    }
}
