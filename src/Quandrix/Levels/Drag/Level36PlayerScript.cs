namespace Quandrix.Levels;

/// <summary>The id by which level 36 matches its pieces.</summary>
public sealed class Level36PlayerScript : Component
{
    public int playerId;
}
