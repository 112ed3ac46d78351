namespace Quandrix.Levels;

/// <summary>The id by which level 314 matches its pieces.</summary>
public sealed class Level314PlayerId : Component
{
    public int playerID;
}
