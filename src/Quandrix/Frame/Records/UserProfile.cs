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

    /// <summary>The place after the last level, which a player who has played them all has open.</summary>
    public const int PastTheEnd = AppConstants.GameDataLastLevel + 1;

    /// <summary>A balance after a change, within 0 and the largest that can be kept.</summary>
    public static int Counter(long value) => (int)Math.Clamp(value, 0, int.MaxValue);

    /// <summary>
    /// Holds the counters and level numbers of a stored profile within their ranges, and names the values that it changed. A level
    /// number beyond the map is no level at all, so it takes the default and the repair works it out again.
    /// </summary>
    public List<string> HoldWithinBounds()
    {
        List<string> changed = [];
        Hold(ref Coin, Counter(Coin), nameof(Coin));
        Hold(ref Hint, Counter(Hint), nameof(Hint));
        Hold(ref Skip, Counter(Skip), nameof(Skip));
        Hold(ref LevelIndex, LevelIndex is < 0 or > PastTheEnd ? 0 : LevelIndex, nameof(LevelIndex));
        Hold(ref OpenedLevel, OpenedLevel is < 0 or > PastTheEnd ? 0 : OpenedLevel, nameof(OpenedLevel));
        return changed;

        void Hold(ref int field, int value, string name)
        {
            if (field == value) return;

            field = value;
            changed.Add(name);
        }
    }
}

/// <summary>A level's number on the map and the question number that keys its content.</summary>
public record struct Level(int LN, int LQ);
