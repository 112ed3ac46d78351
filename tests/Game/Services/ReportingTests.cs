using Quandrix.MirravelModule.Generated;

namespace Quandrix.Tests;

public sealed class ReportingTests
{
    [Fact]
    public void LevelEventsAreSentOncePerInstallation()
    {
        using var rig = new ServiceRig();
        for (var time = 0; time < 2; time++)
        {
            AnalyticsManager.Instance.TrackLevelShowEvent(10, 57);
            AnalyticsManager.Instance.TrackLevelCompleteEvent(10, 57);
            AnalyticsManager.Instance.TrackBonusLevelShowEvent("Cat_City", 4, 900);
        }

        Assert.Equal(["ev_level_show", "level_complete_010", "ev_level_complete", "ev_bonus_level_show"], rig.Events);
        Assert.Equal(1, Preferences.GetInt(EventNames.Bonuslevelshow34));
        Assert.Equal(923, typeof(EventNames).GetFields().Length);
    }

    [Theory]
    [InlineData(13, 9, 3, 27)] // a Saturday morning
    [InlineData(13, 15, 21, 21)]
    [InlineData(14, 9, 3, 171)] // a Sunday
    public void PlannedTimesLieAhead(int day, int hour, int hoursToChallenge, int hoursToSunday)
    {
        using var rig = new ServiceRig();
        rig.Host.Origin = new(2027, 3, day, hour, 0, 0, DateTimeKind.Local);

        Assert.Equal(hoursToChallenge, NotificationManager.Instance.DailyChallangeStartedNotification().Delay.TotalHours);
        Assert.Equal(hoursToSunday, NotificationManager.Instance.SundayNotification().Delay.TotalHours);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PausingStampsCustomMessagesOnlyWhenSwitchedOn(bool enabled)
    {
        using var rig = new ServiceRig();
        Settings.LocalNotificationsEnabled = enabled;
        AppManager.Instance.CustomNotifications.LocalNotifications.Add(new() { Time = 3600 });
        NotificationManager.Instance.Initialize();
        rig.Run.Pause(true);

        Assert.Equal(enabled, Preferences.Has("3600"));
    }
}
