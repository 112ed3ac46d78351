namespace Quandrix.Frame;

/// <summary>The player's progress. Here and in the other records, the fields' names and order are the file format.</summary>
public sealed class UserProfile
{
    public string UserId = "";

    /// <summary>Brain points.</summary>
    public int Coin;

    public int Hint;
    public int Skip;

    /// <summary>The map level last chosen for play.</summary>
    public int LevelIndex;

    /// <summary>The highest map level that is open.</summary>
    public int OpenedLevel;

    public List<Level> PassedLevels = [];
    public List<Level> SkippedLevels = [];
    public List<int> DailyLevels = [];
}

/// <summary>A level's number on the map and the question number that keys its content.</summary>
public record struct Level(int LN, int LQ);
