namespace Quandrix.Play;

/// <summary>A drag handle that runs on the straight line between two points.</summary>
public sealed class DiagonalDrag : Drag
{
    public Vector2 minLocation;
    public Vector2 maxLocation;

    protected override Vector2 Constrain(Vector2 position)
    {
        var line = maxLocation - minLocation;
        return line == Vector2.Zero ? minLocation : minLocation + (line * Math.Clamp(Vector2.Dot(position - minLocation, line) / line.LengthSquared(), 0, 1));
    }
}
