namespace Quandrix.Engine.Input;

/// <summary>Several fingers swiping the same way together. The event carries the swipe's vector.</summary>
public sealed class MultiSwipe : SwipeHandler
{
    [Shorthand("on-multi-swipe")]
    public ContentEvent onSwipe = new();

    public int fingers = 2;

    private List<Finger> counted = [];

    protected override void OnSwipe(Finger finger)
    {
        if (counted.Contains(finger)) return;

        var together = Touches.Fingers.Where(other => IsSwipe(other) && Vector2.Dot(other.SwipeVector, finger.SwipeVector) > 0).ToList();
        if (together.Count < fingers) return;

        counted = together;
        onSwipe.Invoke(finger.SwipeVector);
    }
}
