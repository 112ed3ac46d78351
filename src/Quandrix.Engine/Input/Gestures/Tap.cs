namespace Quandrix.Engine.Input;

/// <summary>A finger went down on the piece and was lifted without having gone anywhere. The event carries the piece.</summary>
public sealed class Tap : FingerHandler
{
    [Shorthand("on-tap")]
    public ContentEvent onTap = new();

    protected internal override void OnFingerUp(Finger finger)
    {
        if (!finger.IsClaimed && finger.Travel < Touches.SwipeDistance) onTap.Invoke(Node);
    }
}
