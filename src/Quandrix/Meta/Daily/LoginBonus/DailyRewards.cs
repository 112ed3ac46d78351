namespace Quandrix.Meta;

/// <summary>The clock of the login bonus: whether one is due, and which day of the seven it is.</summary>
public sealed class DailyRewards : MonoSingleton<DailyRewards>
{
    public const int CycleDays = 7;

    public DateTime lastRewardTime;
    public DateTime now;

    /// <summary>0 when nothing is due; otherwise the day that follows the due one.</summary>
    public int availableReward;

    /// <summary>The day that the panel shows.</summary>
    public int lastReward;

    public static string LastRewardTimeKey => "LastRewardTime";
    public static string LastRewardKey => AppConstants.LAST_DAILY_REWARD;

    public bool IsAnyRewardGivenBefore => StoredTime.Read(LastRewardTimeKey) is not null;

    public void Initialize()
    {
        RefreshTime();
        CheckRewards();
    }

    public void RefreshTime() => now = Clock.SteadyNow;

    public void CheckRewards()
    {
        lastReward = Preferences.GetInt(LastRewardKey);
        if (StoredTime.Read(LastRewardTimeKey) is not { } claimed)
        {
            BeginCycle();
            return;
        }

        lastRewardTime = claimed;
        var days = (now - claimed).Duration().Days;
        if (days == 0) availableReward = 0;
        else if (days == 1 && lastReward is >= 1 and <= CycleDays) availableReward = lastReward + 1;
        else BeginCycle();
    }

    public void ClaimPrize()
    {
        if (availableReward >= 1)
        {
            Preferences.SetInt(LastRewardKey, availableReward);
            StoredTime.Write(LastRewardTimeKey, now);
        }

        CheckRewards();
    }

    public void Reset()
    {
        Preferences.Delete(LastRewardKey);
        Preferences.Delete(LastRewardTimeKey);
    }

    private void BeginCycle() => (lastReward, availableReward) = (1, 2);
}
