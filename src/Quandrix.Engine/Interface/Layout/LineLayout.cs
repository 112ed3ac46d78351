namespace Quandrix.Engine.Interface;

/// <summary>Children one after another along an axis, each in its own size.</summary>
public abstract class LineLayout(Vector2 along) : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Makes each child as wide as a column, or as tall as a row.</summary>
    public bool Stretch { get; set; }

    public bool Reverse { get; set; }

    protected override void Arrange(IReadOnlyList<Node> children)
    {
        var across = Vector2.One - along;
        var block = along * Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
        {
            if (Stretch) child.Size = (child.Size * along) + (Room * across);
            block = Vector2.Max(block + (child.Size * along), child.Size * across);
        }

        var next = Reserve(block);
        foreach (var child in Reverse ? children.Reverse() : children)
        {
            Place(child, next + ((block - child.Size) * Lean * across));
            next += (child.Size + new Vector2(Spacing)) * along;
        }
    }
}

/// <summary>A row, from left to right.</summary>
public sealed class HorizontalLayout() : LineLayout(Vector2.UnitX);

/// <summary>A column, from the top down.</summary>
public sealed class VerticalLayout() : LineLayout(Vector2.UnitY);
