namespace Quandrix.Engine.Animation;

/// <summary>A step that plays one of the <see cref="Reactions"/>.</summary>
public abstract class ReactionStep(float seconds, Func<Node, float, float, Tween> reaction) : TimedStep(seconds)
{
    /// <summary>How strong, against the usual; for a spin, the number of turns.</summary>
    public float amount = 1;

    protected override Ease? UsualEase => null;

    protected override Tween Begin(Node node, StepContext context) => reaction(node, amount, @in);
}

[Verb("wobble")]
public sealed class WobbleStep() : ReactionStep(0.55f, Reactions.Wobble);

[Verb("rattle")]
public sealed class RattleStep() : ReactionStep(0.4f, Reactions.Rattle);

[Verb("hop")]
public sealed class HopStep() : ReactionStep(0.38f, Reactions.Hop);

[Verb("pulse")]
public sealed class PulseStep() : ReactionStep(0.32f, Reactions.Pulse);

[Verb("squash")]
public sealed class SquashStep() : ReactionStep(0.45f, Reactions.Squash);

[Verb("nod")]
public sealed class NodStep() : ReactionStep(0.55f, Reactions.Nod);

[Verb("spin")]
public sealed class SpinStep() : ReactionStep(0.6f, Reactions.Spin);
