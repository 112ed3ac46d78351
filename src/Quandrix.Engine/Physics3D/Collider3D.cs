using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quandrix.Engine.Physics3D;

/// <summary>A convex shape in a <see cref="Space3D"/>: a box, or else a wrapping of the solids at and below its node as they are when it is enabled.</summary>
public sealed class Collider3D : Component
{
    /// <summary>Width, height and depth in the world's units.</summary>
    public Vector3? Box;

    /// <summary>Stops nothing, but tells its node and a body's when they begin and cease to overlap.</summary>
    public bool IsTrigger;

    /// <summary>Of two surfaces, the rougher and the bouncier decide.</summary>
    public float Friction = 0.3f;

    public float Bounce;

    private Space3D space = null!;
    private RigidBodyShape shape = null!;
    private RigidBody? solved;
    private (Vector3 Position, Quaternion Rotation) pose;

    internal Body3D? Body { get; private set; }

    private (Vector3, Quaternion) NodePose => (Node.WorldPosition3D, Node.WorldRotation3D);

    internal bool Overlaps(Collider3D other) => NarrowPhase.Overlap(shape, other.shape, pose.Rotation, other.pose.Rotation, pose.Position, other.pose.Position);

    /// <summary>Brings the solver up to date with the node.</summary>
    internal void Push()
    {
        var moved = pose != NodePose;
        pose = NodePose;
        if (solved is null) return;

        if (moved) (solved.Position, solved.Orientation) = (pose.Position, pose.Rotation);
        Body?.Push(solved, moved);
    }

    /// <summary>Moves the node to where the solver has taken it.</summary>
    internal void Pull()
    {
        if (Body is null || solved is not { IsActive: true }) return;

        (Node.WorldPosition3D, Node.WorldRotation3D) = (solved.Position, solved.Orientation);
        pose = NodePose;
        Body.Pull(solved);
    }

    protected internal override void OnEnable()
    {
        shape = Box is { } size ? new BoxShape(size) : new PointCloudShape(Hull.Around(Node).Select(static point => (JVector)point));
        space = Space3D.Of(Node);
        space.Add(this);
        if (IsTrigger) return;

        Body = Node.Get<Body3D>();
        solved = space.World.CreateRigidBody();
        (solved.Tag, solved.Friction, solved.Restitution) = (Node, Friction, Bounce);
        solved.AddShape(shape);
        if (Body is null) solved.MotionType = MotionType.Static;
        pose = default;
        Push();
    }

    protected internal override void OnDisable()
    {
        space?.Remove(this);
        if (solved?.World is { IsDisposed: false } world) world.Remove(solved);
        solved = null;
    }
}
