namespace Quandrix.Levels;

/// <summary>A knob: dragging to the right turns it counter-clockwise, or clockwise with a negative speed.</summary>
public sealed class RotateCanvasObject : FingerHandler
{
    // The speed is per unit of the pointer's axis, and that is ten pixels.
    private const float AxisPerPixel = 0.1f;

    public float rotationSpeed = 1000;

    private Finger? holder;
    private float followedX;

    protected override FingerUse Use => FingerUse.Slide;

    protected override void OnFingerDown(Finger finger)
    {
        if (holder is not { IsDown: true }) (holder, followedX) = (finger, finger.Position.X);
    }

    protected override void OnFingerMove(Finger finger)
    {
        if (finger != holder || finger.Travel < Touches.Slop) return;

        finger.Claim();
        Node.Angle += (finger.Position.X - followedX) * AxisPerPixel * rotationSpeed * Clock.Delta;
        followedX = finger.Position.X;
    }
}
