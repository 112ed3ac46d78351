namespace Quandrix.Play;

/// <summary>A drag handle that runs on a circle around its parent's origin.</summary>
public sealed class CircularDrag : Drag
{
    public float radius;

    protected override Vector2 Constrain(Vector2 position) => position == Vector2.Zero ? Node.Position : radius * Vector2.Normalize(position);
}
