namespace Quandrix.Levels;

/// <summary>The id by which level 340 matches its pieces.</summary>
public sealed class Level340PlayerId : Component
{
    public int playerId;
}
