namespace Quandrix.Engine.Scenes;

/// <summary>A departure from a node's transform that is only drawn: a shift in its parent, a turn, a stretch and a dimming.</summary>
public readonly record struct Pose(Vector2 Offset = default, float Angle = 0, Vector2 Stretch = default, float Dim = 0)
{
    public static Pose operator +(Pose a, Pose b) =>
        new(a.Offset + b.Offset, a.Angle + b.Angle, a.Stretch + b.Stretch + (a.Stretch * b.Stretch), a.Dim + b.Dim - (a.Dim * b.Dim));

    public static Pose Scaled(float factor) => new(Stretch: new(factor - 1));
}

// Wobbles, pops and idle motion are poses. Scripts, drags, touches and colliders never see them, so they cannot make a piece drift.
public sealed partial class Node
{
    private Dictionary<string, Pose>? poses;

    /// <summary>The sum of all poses that are set.</summary>
    public Pose Pose { get; private set => Change(ref field, value); }

    public float DrawnAlpha => Alpha * (1 - Pose.Dim);

    public Matrix3x2 DrawnToParent => Pose == default ? ToParent :
        Matrix3x2.CreateScale(Scale * (Vector2.One + Pose.Stretch))
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle + Pose.Angle))
        * Matrix3x2.CreateTranslation(Position + Pose.Offset);

    public Matrix3x2 DrawnToWorld => Frame is null ? DrawnToParent : DrawnToParent * Frame.DrawnToWorld;

    /// <summary>How much larger than it is the poses on and above this node draw it.</summary>
    internal Vector2 PoseStretch => (Vector2.One + Pose.Stretch) * (Frame?.PoseStretch ?? Vector2.One);

    /// <summary>Sets one named share of the pose; the default pose takes it away.</summary>
    public void SetPose(string name, Pose pose)
    {
        poses ??= [];
        poses[name] = pose;
        var sum = default(Pose);
        foreach (var share in poses.Values) sum += share;
        Pose = sum;
    }
}
