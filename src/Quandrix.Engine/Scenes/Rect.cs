/*
 * Holds a rectangle as its minimum corner and size, deriving the rest on demand.
 */
namespace Quandrix.Engine.Scenes;

public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + (Size / 2);
    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>
    /// Edges count as inside; a negative size contains nothing.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
}
