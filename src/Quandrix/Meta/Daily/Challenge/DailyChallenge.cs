namespace Quandrix.Meta;

/// <summary>The clock of the daily challenge: whether today's is still open, and which day of the streak it is.</summary>
public sealed class DailyChallenge : MonoSingleton<DailyChallenge>
{
    public const int StreakDays = 7;

    public DateTime lastChallengeTime;
    public DateTime now;

    /// <summary>Today's day of the streak; 0 when today's challenge is used up.</summary>
    public int availableReward;

    /// <summary>The day of the streak that was rewarded last.</summary>
    public int lastReward;

    // From the start until the reward or the giving up, neither a pause nor midnight changes the day that is played for.
    private bool isUnderWay;

    public static string GetLastChallengeTimeKey() => "LastChallengeTime";

    public static string GetLastRewardKey() => "LastReward";

    public void InitializeTimer()
    {
        RefreshTime();
        CheckChallenge();
    }

    public void RefreshTime() => now = Clock.SteadyNow;

    public void CheckChallenge()
    {
        if (isUnderWay) return;

        lastReward = Preferences.GetInt(GetLastRewardKey());
        if (StoredTime.Read(GetLastChallengeTimeKey()) is not { } started)
        {
            BeginStreak();
            return;
        }

        lastChallengeTime = started;
        var days = (Clock.SteadyNow.Date - started.Date).Days;
        if (days <= 0) availableReward = 0;
        else if (days == 1 && lastReward is >= 0 and < StreakDays) availableReward = lastReward + 1;
        else BeginStreak();
    }

    /// <summary>Uses up today's challenge.</summary>
    public void Claim()
    {
        if (isUnderWay) return;

        InitializeTimer();
        if (availableReward <= 0) return;

        isUnderWay = true;
        StoredTime.Write(GetLastChallengeTimeKey(), now);
        GameManager.Instance.ActivateDailyChallangeButtons(false);
    }

    /// <summary>Counts the day that is played for towards the streak.</summary>
    public void SaveStreak()
    {
        if (availableReward > 0) Preferences.SetInt(GetLastRewardKey(), availableReward);
    }

    public void ClaimPrize()
    {
        SaveStreak();
        EndChallenge();
    }

    public void EndChallenge()
    {
        isUnderWay = false;
        CheckChallenge();
    }

    public void ResetPrize()
    {
        availableReward = lastReward = 0;
        Preferences.SetInt(GetLastRewardKey(), 0);
    }

    public void Reset() => Preferences.Delete(GetLastChallengeTimeKey());

    private void BeginStreak() => (lastReward, availableReward) = (0, 1);
}
