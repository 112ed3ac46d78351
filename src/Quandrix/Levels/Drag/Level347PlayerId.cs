namespace Quandrix.Levels;

/// <summary>The id by which level 347 matches its pieces.</summary>
public sealed class Level347PlayerId : Component
{
    public int playerId;
}
