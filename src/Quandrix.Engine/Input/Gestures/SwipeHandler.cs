namespace Quandrix.Engine.Input;

/// <summary>What one-finger and many-finger swipes share: where they may start, how quick they are and which way they go.</summary>
public abstract class SwipeHandler : FingerHandler
{
    public SwipeDirection direction;

    /// <summary>Counts swipes that start anywhere on the screen, as it does on a node without a size.</summary>
    public bool anywhere;

    /// <summary>The longest swipe in seconds; generous, because a mouse is slower than a thumb.</summary>
    public float within = 1;

    protected internal override bool TakesFingers => !anywhere && Node.Size != Vector2.Zero;
    protected internal override FingerUse Use => FingerUse.Slide;

    protected abstract void OnSwipe(Finger finger);

    protected internal override void OnEnable() => Touches.FingerUp += Judge;

    protected internal override void OnDisable() => Touches.FingerUp -= Judge;

    protected bool IsSwipe(Finger finger) =>
        !finger.IsCancelled && finger.Age <= MathF.Max(within, Touches.TapThreshold)
        && finger.SwipeVector.Length() >= Touches.SwipeDistance && direction.Allows(finger.SwipeVector);

    private void Judge(Finger finger)
    {
        if (IsRunning && IsSwipe(finger) && (TakesFingers ? finger.Handlers.Contains(this) : finger.Reaches(Node))) OnSwipe(finger);
    }
}
