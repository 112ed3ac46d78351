namespace Quandrix.Engine.Input;

/// <summary>Where a scripted player acts: a piece by id or name ("a/b" for one inside another), or a point in centred interface units.</summary>
public readonly record struct Spot(string? Piece, Vector2 Point = default)
{
    /// <summary>The very node, where the caller has it at hand.</summary>
    public Node? Node { get; private init; }

    public static implicit operator Spot(string piece) => new(piece);

    public static implicit operator Spot(Vector2 point) => new(null, point);

    public static implicit operator Spot(Node node) => new(node.Name) { Node = node };

    public override string ToString() => Piece ?? FormattableString.Invariant($"({Point.X} {Point.Y})");
}
