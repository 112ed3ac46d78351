namespace Quandrix.Levels;

/// <summary>Turns a maze's ball as it travels, and gives content the moments when it sets off, stops and wins.</summary>
public sealed class RollingBall : Component
{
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
        if (!isRolling) return;

        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(Vector3.UnitY, travel)), travel.Length() / radius);
        Node.Transform3D.Rotation = Quaternion.Normalize(turn * Node.Transform3D.Rotation);
    }
}
