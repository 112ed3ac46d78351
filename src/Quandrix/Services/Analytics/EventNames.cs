/*
 * Builds the level event names from a number. AnalyticsManager also uses these names as
 * Preferences keys for what it has reported, so changing a format makes old levels count as
 * unreported.
 */
using Quandrix.Models;

namespace Quandrix.MirravelModule.Generated;

/// <summary>The names of the attribution events. The constants are generated from EventNames.txt.</summary>
public static partial class EventNames
{
    public static string GetLevelShowEventName(int levelId) => $"LevelShow_{levelId}";

    public static string GetLevelCompleteEventName(int levelId) => $"LevelComplete_{levelId}";

    public static string GetBonusLevelShowEventName(string category, int levelId) => $"BonusLevelShow_{GetBonusLevelId(category, levelId)}";

    public static string GetBonusLevelCompleteEventName(string category, int levelId) => $"BonusLevelComplete_{GetBonusLevelId(category, levelId)}";

    /// <summary>Numbers the questions of all bonus chapters in one run.</summary>
    public static int GetBonusLevelId(string category, int levelIdInCategory)
    {
        // Each offset leaves room for the chapter before it: 10 for Movie, 20 for Logo, 30 for
        // City. A longer chapter would share ids with the next.
        int? offset = category switch
        {
            BonusCategory.Movie => 0,
            BonusCategory.Logo => 10,
            BonusCategory.City => 30,
            BonusCategory.Band => 60,
            _ => null,
        };
        if (offset is null) Log.Error("Cannot calculate bonus level id correctly.");
        // City question 5 gives 35; an unknown category gives 0.
        return (offset + levelIdInCategory) ?? 0;
    }
}
