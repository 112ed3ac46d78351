namespace Quandrix.Engine.Input;

/// <summary>What a handler does with a finger. Except for touches, a use that a piece lacks is offered to its ancestors.</summary>
public enum FingerUse { Touch, Slide, Pinch, Twist }

/// <summary>A component that makes its node touchable and hears of each finger that went down on it until that is lifted.</summary>
public abstract class FingerHandler : Component
{
    /// <summary>While false, fingers pass through as if the component were not there.</summary>
    protected internal virtual bool TakesFingers => true;

    protected internal virtual FingerUse Use => FingerUse.Touch;

    protected internal virtual void OnFingerDown(Finger finger) { }

    protected internal virtual void OnFingerMove(Finger finger) { }

    protected internal virtual void OnFingerUp(Finger finger) { }
}
