namespace Quandrix.Meta;

/// <summary>A prize that was earned but not yet claimed. It is stored, so that closing the game in between does not lose it.</summary>
public static class OwedPrize
{
    private const string KindKey = "OwedPrizeKind";
    private const string AmountKey = "OwedPrizeAmount";

    public static void Keep(Prize prize)
    {
        Preferences.SetInt(KindKey, (int)prize.Kind);
        Preferences.SetInt(AmountKey, prize.Amount);
    }

    /// <summary>Pays what is owed, once.</summary>
    public static void Pay()
    {
        var (kind, amount) = ((PrizeKind)Preferences.GetInt(KindKey), Preferences.GetInt(AmountKey));
        Preferences.Delete(KindKey);
        Preferences.Delete(AmountKey);
        if (amount <= 0) return;

        // The profile is written at once, so the debt must be gone from the disk before it.
        Preferences.Save();
        new Prize(kind, amount).Grant();
    }
}
