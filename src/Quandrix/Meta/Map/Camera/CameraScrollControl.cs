/*
 * Moves the map's camera by easing the node towards a target, newPos, a little each frame. Drags,
 * the wheel and the glide change only that target, while SetCameraPosition also jumps the node to
 * it. After each move CheckToAddBg compares the height with the road's thresholds and the
 * character's, adding blocks and switching the pointers. SetDefaultPosition must run before the
 * first frame, since it supplies the camera and the road.
 */
namespace Quandrix.Meta;

/// <summary>The map's camera: it glides along the road, asks for the blocks ahead and shows the edge pointers.</summary>
public sealed partial class CameraScrollControl : Component
{
    private const float HalfWidth = 12.7125f;

    // The half height that the bounds and the pointers' places are given for.
    private const float DesignedSize = 22.6f;
    private const float PointerMargin = 6;
    private const float GlideSeconds = 0.75f;
    private const float NearEnough = 0.002f;

    public float times = FollowingSpeed;
    public float lerp = RestingLerp;
    public float minY;
    public float maxY = 80;
    public float topAnimY = 80;
    public float downPointerPositionAdjustment = 4;
    public MapUpDownPointerControls upPointer = null!;
    public MapUpDownPointerControls downPointer = null!;

    private Camera camera = null!;
    private MapRoadControls mapRoadControl = null!;
    private Vector2 newPos;
    private Tween? glide;
    private float upPointerThreshold;
    private float downPointerThreshold;

    public void SetDefaultPosition(Vector2 position)
    {
        camera = Node.Get<Camera>()!;
        mapRoadControl = MapRoadControls.Instance;
        newPos = Node.Position;
        touchTime = Clock.RealTime;

        // Keeps the visible width constant: an aspect of 0.5625 gives 22.6, the designed size, and
        // a narrower 0.5 gives 25.425.
        camera.OrthographicSize = HalfWidth / camera.Aspect;
        var extra = camera.OrthographicSize - DesignedSize;
        // At an aspect of 0.5 extra is 2.825, so a maxY of 80 becomes 77.175 and the taller view
        // still ends at the same edge. The fields are shifted in place, so a second call would
        // shift them again.
        minY += extra;
        maxY -= extra;
        topAnimY -= extra;
        var (above, below) = (upPointer.Node.Parent!, downPointer.Node.Parent!);
        above.Position = new(0, above.Y + extra);
        below.Position = new(0, below.Y - extra + downPointerPositionAdjustment);
        SetCameraPosition(position, isCheckNewBg: false);
    }

    public void SetCameraPosition(Vector2 position, bool isCheckNewBg)
    {
        // Checks the height the camera is leaving, before the jump.
        if (isCheckNewBg) CheckToAddBg(Node.Y);
        AimAt(position.Y);
        Node.Position = newPos;
    }

    public void TweenCameraToPosition(float y)
    {
        glide?.Kill();
        // Animates the target, not the node, which keeps easing after it in OnFrame. AimAt kills
        // the glide, so a drag or the wheel takes over at once.
        glide = Tween.Value(newPos.Y, Math.Clamp(y, minY, maxY), GlideSeconds, value => newPos.Y = value, Node);
    }

    public void SetChracterThreshold(float y)
    {
        // With y at 100 and a size of 22.6 the up pointer shows below 71.4 and the down pointer
        // above 128.6, when the character is over 6 units out of view.
        upPointerThreshold = y - camera.OrthographicSize - PointerMargin;
        downPointerThreshold = y + camera.OrthographicSize + PointerMargin;
    }

    public void CheckToAddNewBg(Vector2 position) => CheckToAddBg(position.Y);

    protected override void OnEnable() => Touches.WheelTurned += Scroll;

    protected override void OnFrame()
    {
        Inputs();
        // Each frame covers only a share of the gap, 1 of 10 units at a lerp of 0.1, so the last
        // 0.002 is closed by a jump.
        Node.Position = Vector2.Distance(Node.Position, newPos) < NearEnough ? newPos : Vector2.Lerp(Node.Position, newPos, Math.Clamp(lerp, 0, 1));
        CheckToAddBg(Node.Y);
    }

    protected override void OnDisable()
    {
        Touches.WheelTurned -= Scroll;
        // Drops a touch still held, so the camera does not come back following it with the raised
        // lerp.
        LetGo();
    }

    private void AimAt(float y)
    {
        glide?.Kill();
        // Math.Clamp throws if minY exceeds maxY, so the bounds must stay in order after
        // SetDefaultPosition narrows them.
        newPos.Y = Math.Clamp(y, minY, maxY);
    }

    private void CheckToAddBg(float height)
    {
        if (height > mapRoadControl.UpThreshold) mapRoadControl.AddNewBgUp();
        // A DownThreshold of exactly 0 switches off adding blocks below.
        if (height < mapRoadControl.DownThreshold && mapRoadControl.DownThreshold != 0) mapRoadControl.AddNewBgDown();
        mapRoadControl.topObject.On = height > topAnimY;
        ShowPointer(upPointer, height < upPointerThreshold);
        ShowPointer(downPointer, height > downPointerThreshold);

        static void ShowPointer(MapUpDownPointerControls pointer, bool isNeeded)
        {
            if (isNeeded) pointer.ShowCharacter();
            else pointer.HideCharacter();
        }
    }
}
