using System.Globalization;

namespace Quandrix.Levels;

/// <summary>The finger digs through a wall with liquids in it; laying the phone the right way wins once the buried thing is dug out.</summary>
public sealed class PinoutGameController : ThreeDimWorldControllerBase
{
    public Node[] fillAreas = [];
    public Node deformableWall = null!;
    public float minDrawDistance = 10;
    public DeviceOrientation targetOrientation = DeviceOrientation.Portrait;

    /// <summary>What must be dug free before the pose counts: its rectangle in the world.</summary>
    public Node? mustUncover;

    /// <summary>How much of the earth over it must be gone.</summary>
    public float uncoveredShare = 0.5f;

    /// <summary>The right pose while it is still buried; it plays once each time the pose is taken.</summary>
    public ContentEvent onBuried = new();

    private bool wasPosed;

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

        var isPosed = targetOrientation is DeviceOrientation.FaceUp or DeviceOrientation.FaceDown && GyroUtility.Is(targetOrientation);
        if (isPosed && IsUncovered) RaiseSuccess();
        else if (isPosed && !wasPosed) onBuried.Invoke(Node);
        wasPosed = isPosed;
    }

    private bool IsUncovered
    {
        get
        {
            if (mustUncover is null) return true;

            var corners = new[] { mustUncover.Rect.Min, mustUncover.Rect.Max }.Select(corner => deformableWall.WorldToLocal(mustUncover.LocalToWorld(corner))).ToArray();
            var min = Vector2.Min(corners[0], corners[1]);
            return deformController.DugShare(new(min, Vector2.Abs(corners[1] - corners[0]))) >= uncoveredShare;
        }
    }

    private void Dig() => deformController.DeformPlane(new(TranslatedTouchPosition, 0));
}
