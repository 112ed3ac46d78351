namespace Quandrix.Engine.Input;

/// <summary>A quick stroke of a finger. The event carries the finger.</summary>
public sealed class Swipe : SwipeHandler
{
    [Shorthand("on-swipe")]
    public ContentEvent onSwipe = new();

    protected override void OnSwipe(Finger finger) => onSwipe.Invoke(finger);
}
