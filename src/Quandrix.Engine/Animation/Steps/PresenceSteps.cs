namespace Quandrix.Engine.Animation;

[Verb("show")]
public sealed class ShowStep : Step
{
    protected override void Apply(Node node, StepContext context) => node.SetShown(true);
}

[Verb("hide")]
public sealed class HideStep : Step
{
    protected override void Apply(Node node, StepContext context) => node.SetShown(false);
}

/// <summary>Shows with a pop, also a piece that was faded out.</summary>
[Verb("appear")]
public sealed class AppearStep() : TimedStep(0.35f)
{
    protected override Ease? UsualEase => null;

    protected override Tween Begin(Node node, StepContext context)
    {
        if (node.Alpha == 0) node.Alpha = 1;
        return node.Appear(@in);
    }
}

/// <summary>Shrinks and fades, then hides.</summary>
[Verb("vanish")]
public sealed class VanishStep() : TimedStep(0.25f)
{
    protected override Ease? UsualEase => null;

    protected override Tween? Begin(Node node, StepContext context) => node.Active ? node.Vanish(@in) : null;
}

[Verb("destroy")]
public sealed class DestroyStep : Step
{
    protected override void Apply(Node node, StepContext context) => node.Destroy();
}

/// <summary>Makes the piece a child of another, where it stands, so that it goes along from now on.</summary>
[Verb("attach", nameof(to))]
public sealed class AttachStep : Step
{
    public NodeRef? to;

    protected override void Apply(Node node, StepContext context)
    {
        if (to?.Resolve(context) is not { IsAlive: true } parent) return;

        // A move under way aims at a point of the old parent.
        Runtime.Service<TweenPlayer>().Of(node, nameof(Node.Position)).ForEach(static tween => tween.Complete());
        node.SetParent(parent);
    }
}

/// <summary>Draws the piece over its siblings.</summary>
[Verb("front")]
public sealed class FrontStep : Step
{
    protected override void Apply(Node node, StepContext context) => node.BringToFront();
}
