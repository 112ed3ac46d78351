namespace Quandrix.Levels;

/// <summary>A pin that lets go of its rock when it has been pulled all the way up.</summary>
public sealed class FirstPinController : Component
{
    private const float ReleaseHeight = 395;
    private const float RestHeight = 400;

    public Node rockObject = null!;
    public bool isMovementAllowed;

    protected override void OnCreate()
    {
        rockObject.GetOrAdd<Body2D>().Type = BodyType.Kinematic;
        isMovementAllowed = true;
    }

    protected override void OnFrame()
    {
        if (!isMovementAllowed || Node.Y < ReleaseHeight) return;

        isMovementAllowed = false;
        Node.Get<Drag>()?.Enabled = false;
        Node.Y = RestHeight;
        rockObject.SetParent(Node.Parent);
        rockObject.GetOrAdd<Body2D>().Type = BodyType.Dynamic;
    }
}
