using System.Globalization;

namespace Quandrix.Levels;

/// <summary>The finger digs through a wall with liquids in it; laying the phone the right way wins.</summary>
public sealed class PinoutGameController : ThreeDimWorldControllerBase
{
    public Node[] fillAreas = [];
    public Node deformableWall = null!;
    public float minDrawDistance = 10;
    public DeviceOrientation targetOrientation = DeviceOrientation.Portrait;

    private const float RefillSeconds = 10;

    private DeformablePlane deformController = null!;
    private Vector2 lastDrawLocation;
    private float timer = RefillSeconds;

    public override void Reset()
    {
        foreach (var area in fillAreas) area.Get<LiquidFiller>()!.ResetParticles();
    }

    public override void OnFingerDown(Vector2 fingerPosition)
    {
        base.OnFingerDown(fingerPosition);
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"({TranslatedTouchPosition.X:F2}, {TranslatedTouchPosition.Y:F2})"));
        Dig();
    }

    public override void OnFingerDrag(Vector2 fingerPosition)
    {
        base.OnFingerDrag(fingerPosition);
        if (Vector2.Distance(TranslatedTouchPosition, lastDrawLocation) <= minDrawDistance) return;

        Dig();
        lastDrawLocation = TranslatedTouchPosition;
    }

    protected override void OnStart()
    {
        deformController = deformableWall.Get<DeformablePlane>()!;
        (ViewportLimits, TablePosition, lastDrawLocation) = (new(10, 10), new(40, 0), new(-200, -200));
    }

    protected override void OnFrame()
    {
        timer -= Clock.Delta;
        if (timer < 0)
        {
            Reset();
            timer = RefillSeconds;
        }

        if (targetOrientation is DeviceOrientation.FaceUp or DeviceOrientation.FaceDown && GyroUtility.Is(targetOrientation)) RaiseSuccess();
    }

    private void Dig() => deformController.DeformPlane(new(TranslatedTouchPosition, 0));
}
