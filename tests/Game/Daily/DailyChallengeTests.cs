/*
 * Plays the daily challenge from the map to the prize box and checks the countdown, the streak and
 * the payout when the player wins, loses, quits, pauses or is cut off. The usual path is
 * StartChallenge, Solve and OpenBox, then BoxButton to claim and NoThanks to refuse the second
 * box. Tests about time put their own ReportScore on the GameManager to collect the seconds used.
 * OnFourthDay stores a streak of three, so that the next win is day 4.
 */
namespace Quandrix.Tests;

public class DailyChallengeTests
{
    /// <summary>
    /// Noon leaves twelve hours before the date changes, so a test crosses midnight only when it
    /// moves the clock that far.
    /// </summary>
    private static readonly DateTime Noon = new(2027, 3, 10, 12, 0, 0, DateTimeKind.Local);

    [Fact]
    public void EveryDayOfTheMonthCanBeWonWithinTheMinute()
    {
        // Nine days back is 1 March, and March has 31 days, so the loop meets each day number
        // once.
        using var game = DailyPlayer.OnMap(Noon.AddDays(-9));
        var scores = new List<int>();
        GameManager.Instance.ReportScore = (seconds, _, _) => scores.Add(seconds);

        for (var day = 1; day <= 31; day++)
        {
            game.StartChallenge().Solve().OpenBox();
            game.Tap("BoxButton").When("NoThanks").Pause(TimeSpan.FromDays(1));
        }

        Assert.Equal(31, scores.Count);
        // Solving must take at most half of the minute that a player has.
        Assert.All(scores, seconds => Assert.InRange(seconds, 0, 30));
        // A profile at level 7 has six passed levels; 31 challenge wins must not add to them, nor
        // to the level events summed below.
        Assert.Equal(6, game.Profile.PassedLevels.Count);
        Assert.Equal(0, Enumerable.Range(0, 8).Sum(level => Preferences.GetInt(MirravelModule.Generated.EventNames.GetLevelCompleteEventName(level))));
    }

    [Fact]
    public void AChallengeIsWonOnce()
    {
        using var game = DailyPlayer.OnMap();
        var scores = new List<int>();
        GameManager.Instance.ReportScore = (seconds, _, _) => scores.Add(seconds);
        game.StartChallenge().Solve();

        for (var half = 0; half < 6; half++)
        {
            // Reports the same win six more times over three seconds; neither the score nor the
            // reward panel may come twice.
            GameManager.Instance.Success();
            game.Wait(0.5f);
        }

        Assert.Single(scores);
        Assert.Single(Scene.FindAll<DailyRewardControls>());
    }

    [Fact]
    public void TheCountdownWaitsForTheStartAndStopsForPanels()
    {
        using var game = DailyPlayer.OnMap();

        // The 70 seconds on the opening panel are longer than the whole countdown. Only the 10
        // after the start may count, which leaves 50.
        game.Tap("DailyChallengeButton").Wait(70).Tap("CloseChallenge").StartChallenge().Wait(10);
        var left = game.Read("SecondsLeft");
        game.Do("tap AskChallengeHint", "wait 70", "tap BackToChallenge", "tap ExitChallenge", "wait 70");

        Assert.Equal("50", left);
        // The hint and exit panels stayed open for 70 seconds each. One second is allowed for the
        // moments between them.
        Assert.InRange(int.Parse(game.Read("SecondsLeft")), 49, 50);
        game.Tap("QuitChallenge");
        // Quitting uses up the day's challenge, even after a restart.
        Assert.False(game.Restart().Wait(1).IsShown("DailyChallengeButton"));
        game.AssertMapWorks();
    }

    [Fact]
    public void AVideoBuysAnotherMinuteWhichCountsOnlyForThatChallenge()
    {
        using var game = DailyPlayer.OnMap();
        var scores = new List<int>();
        GameManager.Instance.ReportScore = (seconds, _, _) => scores.Add(seconds);

        game.StartChallenge().Wait(60).AskForVideo("MoreTime", VideoFate.Watched).Wait(20).Solve();
        var left = int.Parse(game.Read("SecondsLeft"));
        game.OpenBox();
        game.Tap("BoxButton").When("NoThanks").Pause(TimeSpan.FromDays(1)).StartChallenge().Solve();

        // The score is the time used. With the bought minute there were 120 seconds, so 38 left
        // would mean 82; the next day's challenge counts from 60 again.
        Assert.Equal([120 - left, 60 - int.Parse(game.Wait(0.3f).Read("SecondsLeft"))], scores);
    }

    [Theory]
    [InlineData(VideoFate.ClosedEarly)]
    [InlineData(VideoFate.Unavailable)]
    [InlineData(VideoFate.Offline)]
    public void ALostChallengeLeadsBackToTheMapAndKeepsTheStreakWhereItWas(VideoFate video)
    {
        using var game = OnFourthDay(Noon);

        game.StartChallenge().Wait(60).AskForVideo("MoreTime", video);
        // When offline, AskForVideo has already closed the warning, and GiveUp is not needed to
        // get back.
        if (video != VideoFate.Offline) game.When("GiveUp");

        Assert.True(game.IsShown("DailyTimerButton"));
        // No reminder is due while today's challenge is spent; the next day brings one, with the
        // reward still at 4.
        Assert.Null(NotificationManager.Instance.DailyChallangeReminderNotification());
        game.Pause(TimeSpan.FromDays(1)).Wait(0.1f);
        Assert.Equal(4, DailyChallenge.Instance.availableReward);
        Assert.NotNull(NotificationManager.Instance.DailyChallangeReminderNotification());
        game.AssertMapWorks();
    }

    [Theory]
    [InlineData(VideoFate.Watched, 2)]
    [InlineData(VideoFate.ClosedEarly, 1)]
    [InlineData(VideoFate.Unavailable, 1)]
    [InlineData(VideoFate.Offline, 1)]
    public void OnlyAWatchedVideoBringsTheSecondBox(VideoFate video, int boxes)
    {
        using var game = DailyPlayer.OnMap();
        var purse = game.Purse();

        var prize = game.StartChallenge().Solve().OpenBox();
        // Three taps on the same spot must claim the first box once.
        game.Do("tap (0 -780) 3 times").AskForVideo("WatchButton", video);
        if (video == VideoFate.Watched)
        {
            Assert.Equal(prize, game.OpenBox());
            game.Do("tap (0 -780) 2 times");
        }

        // The second box repeats the first prize, so the expected purse holds it once or twice.
        Assert.Equal(purse.Plus(prize, boxes), game.Purse());
        game.AssertMapWorks();
        Assert.Equal(purse.Plus(prize, boxes), game.Restart().Purse());
    }

    [Fact]
    public void APauseAndMidnightDuringTheChallengeCostNeitherItsDayNorTheNext()
    {
        // The start is at 23:54, so the pause of an hour ends on the next date. The win still
        // counts as day 4, and the new date offers its own challenge, day 5.
        using var game = OnFourthDay(Noon.AddHours(11.9));

        game.StartChallenge().Pause(TimeSpan.FromHours(1)).Tap("ExitChallenge").Tap("KeepPlaying").Pause().Solve().OpenBox();
        Assert.Equal("Day 4", game.Read("DayText"));
        game.Tap("BoxButton").AskForVideo("WatchButton", VideoFate.Watched).OpenBox();
        game.Tap("BoxButton").StartChallenge().Solve().OpenBox();

        Assert.Equal("Day 5", game.Read("DayText"));
    }

    [Fact]
    public void AWinSurvivesTheGameBeingKilledBeforeItsBoxIsClaimed()
    {
        using var game = OnFourthDay(Noon);
        var purse = game.Purse();

        // OpenBox shows the prize but does not claim it, so the payout has to come from the
        // restart.
        var prize = game.StartChallenge().Solve().OpenBox();

        Assert.Equal(purse.Plus(prize), game.Restart(killed: true).Purse());
        // The second restart reaches 01:00 on the next date and must not pay the prize again.
        Assert.Equal(purse.Plus(prize), game.Restart(TimeSpan.FromHours(13), killed: true).Purse());
        Assert.Equal(5, DailyChallenge.Instance.availableReward);
    }

    private static HeadlessGame OnFourthDay(DateTime now) => DailyPlayer.OnMap(now, () =>
    {
        // Yesterday's win with reward 3 keeps the streak unbroken.
        StoredTime.Write(DailyChallenge.GetLastChallengeTimeKey(), now.AddDays(-1));
        Preferences.SetInt(DailyChallenge.GetLastRewardKey(), 3);
    });
}
