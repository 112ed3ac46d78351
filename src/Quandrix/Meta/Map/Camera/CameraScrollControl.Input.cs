namespace Quandrix.Meta;

// Dragging, flinging, the wheel and taps.
public sealed partial class CameraScrollControl
{
    /// <summary>Pixels between press and release from which a touch is no tap.</summary>
    public const float TapSlop = 15;

    // The speed factor at which the road stays under the finger.
    private const float FollowingSpeed = 15;
    private const float RestingLerp = 0.1f;
    private const float HeldLerpFactor = 1.25f;
    private const float FlingKeptPerStillFrame = 0.6f;
    private const float UnitsPerNotch = 6;
    private const float SecondsBetweenTaps = 1;

    private bool isInput;
    private Vector2 direction;
    private double touchTime;
    private Vector2 touchPos;

    /// <summary>Follows the first finger, which is also the mouse.</summary>
    public void Inputs()
    {
        if (Touches.First is not { StartedOverInterface: false } touchZero) return;

        if (touchZero.WentDown) StartTouch();
        if (!isInput) return;

        Follow(touchZero);
        if (touchZero.IsCancelled) LetGo();
        else if (touchZero.WentUp) EndTouch();
    }

    public void StartTouch()
    {
        isInput = true;
        direction = Vector2.Zero;
        lerp *= HeldLerpFactor;
        touchPos = Touches.First?.StartPosition ?? Touches.PointerPosition;
    }

    public void EndTouch()
    {
        AimAt(Node.Y - direction.Y);
        CheckButtonTicks();
        LetGo();
    }

    private void LetGo()
    {
        isInput = false;
        lerp = RestingLerp;
    }

    /// <summary>Aims so far ahead that this frame's share of the way is the finger's own step. The rest is the fling.</summary>
    private void Follow(Finger finger)
    {
        var step = finger.Delta.Y * 2 * camera.OrthographicSize / Screen.Height * times / FollowingSpeed / lerp;
        direction.Y = step != 0 ? step : direction.Y * FlingKeptPerStillFrame;
        AimAt(Node.Y - step);
    }

    private void Scroll(float notches) => AimAt(newPos.Y + (notches * UnitsPerNotch));

    private void CheckButtonTicks()
    {
        var pointer = Touches.PointerPosition;
        if (Clock.RealTime - touchTime < SecondsBetweenTaps || Vector2.Distance(pointer, touchPos) >= TapSlop) return;

        if (ButtonAt(camera.ScreenToWorld(pointer)) is { } button)
        {
            if (MapLevelControls.Instance is { popupBlockFlag: true } or { mapState: not MapState.Idle }) return;

            Log.Info("<TEST> SetMapLevel called CameraScrollControll.CheckButtonTicks");
            button.OnClick();
        }

        touchTime = Clock.RealTime;
    }

    private MapButtonClickManager? ButtonAt(Vector2 point)
    {
        var touched = Space2D.Of(Node).At(point).ConvertAll(collider => collider.Node);
        return DrawOrder.World(camera).FindLast(touched.Contains)?.Get<MapButtonClickManager>();
    }
}
