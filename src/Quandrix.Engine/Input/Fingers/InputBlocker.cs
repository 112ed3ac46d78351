namespace Quandrix.Engine.Input;

/// <summary>Keeps fingers from everything drawn behind its rectangle; on a node without a size, from the whole screen.</summary>
public sealed class InputBlocker : FingerHandler
{
    internal static bool Blocks(Node node, Vector2 point) =>
        node.Get<InputBlocker>() is { IsRunning: true } && (node.Size == Vector2.Zero || node.Contains(point)) && !Mask.Clips(node, point);
}
