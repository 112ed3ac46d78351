namespace Quandrix.Engine.Scenes;

// Local values are relative to the parent's pivot, y up. Below a canvas, world coordinates are screen pixels.
public sealed partial class Node
{
    private Matrix3x2 toWorld;
    private bool toWorldIsStale = true;

    public Vector2 Position { get; set => Move(ref field, value); }
    public Vector2 Scale { get; set => Move(ref field, value); } = Vector2.One;

    /// <summary>Degrees counter-clockwise; not wrapped (see <see cref="Angles.Wrap"/>).</summary>
    public float Angle { get; set => Move(ref field, value); }

    /// <summary>The rectangle that is drawn in and touched.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>Where in the rectangle the node's origin lies, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f, 0.5f);

    /// <summary>Depth as a camera sees it: smaller is nearer. Canvases ignore it.</summary>
    public float Z { get; set => Change(ref field, value); }

    /// <summary>Opacity of this node and everything below it.</summary>
    public float Alpha { get; set => Change(ref field, value); } = 1;

    /// <summary>Drawn after the rest of its canvas while keeping its place among its siblings.</summary>
    public bool DrawsOnTop { get; set => Change(ref field, value); }

    /// <summary>This node begins a world of its own: it ignores its parent's transform and only its own cameras draw it.</summary>
    public bool IsWorldRoot { get; set => Move(ref field, value); }

    public float X { get => Position.X; set => Position = new(value, Y); }
    public float Y { get => Position.Y; set => Position = new(X, value); }

    /// <summary>The rectangle in the node's own coordinates.</summary>
    public Rect Rect => new(-Size * Pivot, Size);

    public Matrix3x2 ToParent =>
        Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle)) * Matrix3x2.CreateTranslation(Position);

    public Matrix3x2 ToWorld
    {
        get
        {
            if (toWorldIsStale) toWorld = Frame is null ? ToParent : ToParent * Frame.ToWorld;
            toWorldIsStale = false;
            return toWorld;
        }
    }

    public Vector2 WorldPosition
    {
        get => ToWorld.Translation;
        set => Position = Frame?.WorldToLocal(value) ?? value;
    }

    public float WorldAngle
    {
        get => Angle + (Frame?.WorldAngle ?? 0);
        set => Angle = value - (Frame?.WorldAngle ?? 0);
    }

    public Vector2 WorldScale
    {
        get => Scale * (Frame?.WorldScale ?? Vector2.One);
        set
        {
            var above = Frame?.WorldScale ?? Vector2.One;
            if (above.X != 0 && above.Y != 0) Scale = value / above;
        }
    }

    /// <summary>The middle of the rectangle in world coordinates.</summary>
    public Vector2 WorldCentre => LocalToWorld(Rect.Centre);

    private Node? Frame => IsWorldRoot ? null : Parent;

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, ToWorld);

    public Vector2 WorldToLocal(Vector2 point) => Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>Whether a world point lies in the node's rectangle.</summary>
    public bool Contains(Vector2 point) => Size != Vector2.Zero && ToWorld.GetDeterminant() != 0 && Rect.Contains(WorldToLocal(point));

    private bool Change<T>(ref T store, T value) where T : IEquatable<T>
    {
        if (store.Equals(value)) return false;

        store = value;
        Redraw();
        return true;
    }

    private void Move<T>(ref T store, T value) where T : IEquatable<T>
    {
        if (Change(ref store, value)) Moved();
    }

    private void Moved()
    {
        Redraw();
        toWorldIsStale = true;
        foreach (var child in children)
        {
            if (!child.toWorldIsStale) child.Moved();
        }
    }
}
