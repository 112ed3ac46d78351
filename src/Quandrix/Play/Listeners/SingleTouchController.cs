namespace Quandrix.Play;

/// <summary>The base of panels that follow one finger: the first that goes down, until it is lifted.</summary>
public class SingleTouchController : Component
{
    public Vector2 PositionAdjustment;
    public Vector2 ScaleAdjustment = Vector2.One;

    protected Finger? currentFinger;

    protected virtual void HandleFingerUp(Finger finger)
    {
        if (finger == currentFinger) currentFinger = null;
    }

    protected virtual void HandleFingerDown(Finger finger)
    {
        if (finger.Reaches(Node)) currentFinger ??= finger;
    }

    protected virtual void HandleFingerTap(Finger finger) { }

    protected override void OnStart() => ScreenLocationUtility.CalculateAdjustments(Node, out PositionAdjustment, out ScaleAdjustment);

    protected override void OnEnable()
    {
        Touches.FingerUp += HandleFingerUp;
        Touches.FingerDown += HandleFingerDown;
        Touches.FingerTap += HandleFingerTap;
    }

    protected override void OnDisable()
    {
        Touches.FingerUp -= HandleFingerUp;
        Touches.FingerDown -= HandleFingerDown;
        Touches.FingerTap -= HandleFingerTap;

        // Its lifting would go unheard, and no other finger would ever be followed.
        currentFinger = null;
    }
}
