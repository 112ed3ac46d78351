using System.Globalization;

namespace Quandrix.Services;

public sealed record PlannedNotification(string Text, TimeSpan Delay);

/// <summary>Plans the local notifications. No notification service is connected in this edition, so the plans are only returned.</summary>
public sealed class NotificationManager : MonoSingleton<NotificationManager>
{
    public const string topic = "Quandrix";
    public const int secPerDay = 86_400;
    public const int secPerWeek = 7 * secPerDay;

    private static readonly TimeOnly time12hPoint = new(12, 0);
    private static readonly TimeOnly time10hPoint = new(22, 0);

    public void Initialize()
    {
        Run(C_SendNotificationEvents());
        Run(C_Initialize());
    }

    /// <summary>Called when the game pauses.</summary>
    public void SetNotificationStatus()
    {
        if (Settings.LocalNotificationsEnabled) MessagesFromRemoteConfig();
    }

    /// <summary>Stamps each message's time. A broken list ends the walk, and the rest of the pause still happens.</summary>
    public void MessagesFromRemoteConfig()
    {
        try
        {
            foreach (var item in AppManager.Instance.CustomNotifications.LocalNotifications ?? [])
            {
                StoredTime.Write(item.Time.ToString(CultureInfo.InvariantCulture), Clock.Now);
            }
        }
        catch (Exception)
        {
            // Nothing depends on the stamps, so a broken list is not worth a word.
        }
    }

    public PlannedNotification DailyChallangeStartedNotification() =>
        Plan(AppConstants.DailyChallangeStartedNotification, "Daily Challenge is ready! Solve me with your best time!", UntilNext(time12hPoint));

    /// <summary>Null once today's challenge is used up.</summary>
    public PlannedNotification? DailyChallangeReminderNotification() => GameManager.IsCreated && GameManager.Instance.DailyChallangeDone()
        ? Plan(AppConstants.DailyChallangeReminderNotification, "Last 2 Hours for Daily Challenge! Don’t forget to take your daily reward!", UntilNext(time10hPoint))
        : null;

    public PlannedNotification SundayNotification()
    {
        var now = Clock.SteadyNow;
        var sundayNoon = now.Date.AddDays(7 - (int)now.DayOfWeek) + time12hPoint.ToTimeSpan();
        return Plan(AppConstants.SundayNotification, "Rise’n’shine!Today is your day!", sundayNoon - now);
    }

    public PlannedNotification? TestNotification(float delay, string testMessage) =>
        Settings.IsDebuggerEnabled ? new(FormattableString.Invariant($"{testMessage}{testMessage}_{delay} seconds"), TimeSpan.FromSeconds(delay)) : null;

    public void CancelAllNotification() { }
    public void RegisterForNotifications() { }
    public void TestFor135Minutes1() { }
    public void TestFor135Minutes3() { }
    public void TestFor135Minutes5() { }

    // Times of day subtract around midnight, so a time that has passed means tomorrow's.
    private static TimeSpan UntilNext(TimeOnly time) => time - TimeOnly.FromDateTime(Clock.SteadyNow);

    private static IEnumerator<Wait> C_SendNotificationEvents()
    {
        yield return Wait.Seconds(10);
        _ = AppManager.Instance.CustomNotifications;
    }

    private IEnumerator<Wait> C_Initialize()
    {
        yield return Wait.Frame;
        CancelAllNotification();
        RegisterForNotifications();
    }

    private PlannedNotification Plan(string key, string fallback, TimeSpan delay)
    {
        this.Print("Scheduling " + key);
        return new(Translations.Get(key, fallback), delay);
    }
}
