namespace Quandrix.Engine.Scenes;

/// <summary>
/// A node's turn and size in a solid world, where x runs right, y up and z away. Its place is the node's own
/// <see cref="Node.Position"/> and <see cref="Node.Z"/>, so whatever moves flat pieces moves solid ones too.
/// </summary>
public sealed class Transform3D : Component
{
    [Shorthand("at3")]
    public Vector3 Position { get => Node.Position3D; set => Node.Position3D = value; }

    public Quaternion Rotation { get; set => Show(ref field, value); } = Quaternion.Identity;

    [Shorthand("scale3")]
    public Vector3 Scale { get; set => Show(ref field, value); } = Vector3.One;

    [Shorthand("turn3")]
    public Vector3 EulerAngles { set => Rotation = Turn(value); }

    /// <summary>The rotation by that many degrees about z, then x, then y.</summary>
    public static Quaternion Turn(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(degrees.Y), float.DegreesToRadians(degrees.X), float.DegreesToRadians(degrees.Z));

    public static Matrix4x4 Compose(Vector3 scale, Quaternion rotation, Vector3 position) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
}

/// <summary>A node in three dimensions. One without a <see cref="Transform3D"/> has a place, but no turn or size.</summary>
public static class Nodes3D
{
    extension(Node node)
    {
        public Transform3D Transform3D => node.GetOrAdd<Transform3D>();

        public Vector3 Position3D
        {
            get => new(node.Position, node.Z);
            set => (node.Position, node.Z) = (value.AsVector2(), value.Z);
        }

        public Matrix4x4 ToParent3D =>
            node.Get<Transform3D>() is { } own ? Transform3D.Compose(own.Scale, own.Rotation, node.Position3D) : Matrix4x4.CreateTranslation(node.Position3D);

        public Matrix4x4 ToWorld3D => node.ToParent3D * FrameOf(node);

        public Vector3 WorldPosition3D
        {
            get => Vector3.Transform(node.Position3D, FrameOf(node));
            set => node.Position3D = Matrix4x4.Invert(FrameOf(node), out var inverse) ? Vector3.Transform(value, inverse) : node.Position3D;
        }

        public Quaternion WorldRotation3D
        {
            get => TurnAbove(node) * (node.Get<Transform3D>()?.Rotation ?? Quaternion.Identity);
            set => node.Transform3D.Rotation = Quaternion.Conjugate(TurnAbove(node)) * value;
        }
    }

    private static Matrix4x4 FrameOf(Node node) => node is { IsWorldRoot: false, Parent: { } parent } ? parent.ToWorld3D : Matrix4x4.Identity;

    private static Quaternion TurnAbove(Node node) => node is { IsWorldRoot: false, Parent: { } parent } ? parent.WorldRotation3D : Quaternion.Identity;
}
