namespace Quandrix.Frame;

/// <summary>A node's rectangle by its sides and corners, in its parent's space.</summary>
public static class RectTransformExtensions
{
    public static Vector2 GetSize(this Node node) => node.Size;

    public static float GetWidth(this Node node) => node.Size.X;

    public static float GetHeight(this Node node) => node.Size.Y;

    public static void SetSize(this Node node, Vector2 size) => node.Size = size;

    public static void SetWidth(this Node node, float width) => node.Size = node.Size with { X = width };

    public static void SetHeight(this Node node, float height) => node.Size = node.Size with { Y = height };

    public static void SetPositionOfPivot(this Node node, Vector2 position) => node.Position = position;

    public static void SetPivotAndAnchors(this Node node, Vector2 pivot) => node.Pivot = pivot;

    /// <summary>Puts a corner, (0, 0) for bottom left to (1, 1) for top right, at a position.</summary>
    public static void SetCornerPosition(this Node node, Vector2 corner, Vector2 position) => node.Position = position + ((node.Pivot - corner) * node.Size);

    /// <summary>Fits the node inside its parent at these distances from the edges.</summary>
    public static void SetEdgeOffsets(this Node node, float left, float bottom, float right, float top)
    {
        var frame = node.Parent?.Rect ?? new Rect(Vector2.Zero, Screen.Size);
        node.Size = frame.Size - new Vector2(left + right, bottom + top);
        node.SetCornerPosition(Vector2.Zero, frame.Min + new Vector2(left, bottom));
    }
}
