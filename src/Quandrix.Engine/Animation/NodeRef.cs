namespace Quandrix.Engine.Animation;

/// <summary>A piece named in a step. The name "other" stands for the node that the event carried, such as the one touched.</summary>
public sealed class NodeRef(Node? node)
{
    public Node? Resolve(StepContext context) => node ?? context.Payload as Node;
}

/// <summary>Where a step goes: a point in the mover's parent, written [x, y], or wherever a named piece is.</summary>
public sealed class Place(Vector2 point, NodeRef? piece = null)
{
    public Vector2 PositionFor(Node mover, StepContext context) => piece?.Resolve(context) switch
    {
        null => piece is null ? point : mover.Position,
        var target => mover.Parent?.WorldToLocal(target.WorldPosition) ?? target.WorldPosition,
    };
}
