namespace Quandrix.Levels;

/// <summary>Grandma's misplaced door, which answers anything that touches it.</summary>
public sealed class Level1046DoorScript : Component
{
    public TransitionGroup transition = null!;

    protected override void OnContactBegin(Node other) => transition.Begin();
}
