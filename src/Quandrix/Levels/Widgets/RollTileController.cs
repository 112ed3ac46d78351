namespace Quandrix.Levels;

/// <summary>A tile that is gone once the ball has rolled onto it.</summary>
public sealed class RollTileController : Component
{
    protected override void OnContactBegin(Node other)
    {
        if (other.IsPlayer()) Node.Active = false;
    }
}
