namespace Quandrix.Engine.Input;

/// <summary>Follows the line between the two newest fingers on a piece.</summary>
public abstract class TwoFingerHandler : FingerHandler
{
    private readonly List<Finger> fingers = [];
    private Vector2 span;

    public bool IsPaired => fingers.Count >= 2;

    /// <summary>One finger is alone, or a new pair is half down beside an older finger.</summary>
    internal bool WantsPartner => fingers.Count == 1 || (IsPaired && fingers[^1].WentDown && !fingers[^2].WentDown);

    /// <summary>A pure twist changes the distance too, by rounding.</summary>
    protected static bool IsPinch(float factor) => MathF.Abs(factor - 1) > 1e-4f;

    /// <summary>The line grew by a factor and turned counter-clockwise.</summary>
    protected abstract void OnSpanChanged(float factor, float degrees);

    protected internal override void OnFingerDown(Finger finger)
    {
        fingers.Add(finger);
        if (IsPaired) fingers.ForEach(paired => paired.Claim());
        span = Span();
    }

    protected internal override void OnFingerMove(Finger finger)
    {
        var before = span;
        span = Span();
        if (before == span || before.Length() < 1 || span.Length() < 1) return;

        OnSpanChanged(span.Length() / before.Length(), Angles.Between(Angles.Of(before), Angles.Of(span)));
    }

    protected internal override void OnFingerUp(Finger finger)
    {
        fingers.Remove(finger);
        span = Span();
    }

    protected internal override void OnDisable() => fingers.Clear();

    private Vector2 Span() => IsPaired ? fingers[^1].Position - fingers[^2].Position : Vector2.Zero;
}
