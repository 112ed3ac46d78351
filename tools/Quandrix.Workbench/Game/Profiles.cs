namespace Quandrix.Workbench;

/// <summary>Saved games to start from.</summary>
public static class Profiles
{
    /// <summary>Every level before this one is passed. The start-up's repair fills in their question numbers.</summary>
    public static UserProfile AtLevel(int level, int coins = AppConstants.GameDataStartUpCoin) => new()
    {
        UserId = "workbench",
        Coin = coins,
        LevelIndex = level,
        OpenedLevel = level,
        PassedLevels = [.. Enumerable.Range(1, level - 1).Select(number => new Level(number, 0))],
    };

    /// <summary>Switches the map's gifts on, with a table of one row and one gift.</summary>
    public static void StoreMapGift(GiftRow row, Gift gift)
    {
        Settings.MapGiftsEnabled = true;
        FileUtilities.WriteRecord(new MapGifts { Rows = [row], Gifts = [gift] }, AppConstants.LocalFileMapGifts);
    }
}
