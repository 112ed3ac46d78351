namespace Quandrix.Levels;

/// <summary>Turns a maze's ball as it travels, and gives content the moments when it sets off, stops and wins.</summary>
public sealed class RollingBall : Component
{
    private const float RightingRate = 9;

    public float radius = 0.5f;
    public ContentEvent onRoll = new();
    public ContentEvent onStop = new();
    public ContentEvent onWin = new();

    private Vector3 last;
    private bool isRolling;

    private Vector3 OnFloor => Node.WorldPosition3D with { Y = 0 };

    protected override void OnStart()
    {
        last = OnFloor;
        Node.InParents<ThreeDimWorldControllerBase>()?.OnSuccessDelegate += () => onWin.Invoke();
    }

    protected override void OnLateFrame()
    {
        var travel = OnFloor - last;
        last = OnFloor;
        if (isRolling != (travel != Vector3.Zero)) (isRolling ? onStop : onRoll).Invoke();
        isRolling = travel != Vector3.Zero;
        Node.Transform3D.Rotation = isRolling ? Rolled(Node.Transform3D.Rotation, travel) : Righted(Node.Transform3D.Rotation);
    }

    /// <summary>At rest it swings its face up again, like a tumbler toy.</summary>
    private static Quaternion Righted(Quaternion rotation) =>
        MathF.Abs(rotation.W) > 0.9999f ? Quaternion.Identity : Quaternion.Slerp(rotation, Quaternion.Identity, RightingRate * Clock.Delta);

    private Quaternion Rolled(Quaternion rotation, Vector3 travel) =>
        Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(Vector3.UnitY, travel)), travel.Length() / radius) * rotation);
}
