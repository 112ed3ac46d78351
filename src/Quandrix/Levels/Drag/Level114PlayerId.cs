namespace Quandrix.Levels;

/// <summary>The id by which level 114 matches its pieces.</summary>
public sealed class Level114PlayerId : Component
{
    public int playerID;
}
