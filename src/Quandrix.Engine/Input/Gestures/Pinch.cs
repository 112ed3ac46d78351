namespace Quandrix.Engine.Input;

/// <summary>Reports two fingers closing or spreading on the piece without resizing it; the event carries the factor of that move.</summary>
public sealed class Pinch : TwoFingerHandler
{
    [Shorthand("on-pinch")]
    public ContentEvent onPinch = new();

    protected internal override FingerUse Use => FingerUse.Pinch;

    protected override void OnSpanChanged(float factor, float degrees)
    {
        if (IsPinch(factor)) onPinch.Invoke(factor);
    }
}
