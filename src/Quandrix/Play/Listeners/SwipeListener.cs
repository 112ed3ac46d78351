namespace Quandrix.Play;

public delegate void FingerSwipe(char swipeDirection, int areaIndex);

/// <summary>Names the direction of each swipe that begins in one of its areas. Content binds <see cref="OnFingerSwipe"/> to the swipe event.</summary>
public sealed class SwipeListener : Component
{
    private const float LongestSwipeSeconds = 1;

    public Node[] SwipeAreas = [];

    private float previousTapThreshold;

    public event FingerSwipe? OnFingerSwipeEvent;

    public void OnFingerSwipe(Finger finger)
    {
        for (var i = 0; i < SwipeAreas.Length; i++)
        {
            if (SwipeAreas[i].Contains(finger.StartPosition)) OnFingerSwipeEvent?.Invoke(Swipes.Name(finger.SwipeVector), i);
        }
    }

    protected override void OnEnable() => (previousTapThreshold, Touches.TapThreshold) = (Touches.TapThreshold, LongestSwipeSeconds);

    protected override void OnDisable() => Touches.TapThreshold = previousTapThreshold;
}
