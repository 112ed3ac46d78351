/*
 * Checks the login bonus, the challenge streak and the handling of stored dates by moving the
 * game's clock. Restart with a time span, or a shift of the host's Origin, carries the game into
 * later hours and days, and the tests then compare the purse and the labels on screen. Stored
 * state is set up in the prepare callback that DailyPlayer.OnMap hands to the headless game.
 */
namespace Quandrix.Tests;

public class DailyCalendarTests
{
    [Fact]
    public void NineDaysOfAFullStreakAMissedDayAndMidnightWithTheGameOpen()
    {
        // Without a stored time, no bonus counts as given before.
        using var game = DailyPlayer.OnMap(prepare: () => Preferences.Delete(DailyRewards.LastRewardTimeKey));

        // The very first bonus waits for the first return to the map.
        Assert.False(game.IsShown("ClaimBonus"));
        game.PlayLevel(7).Solve().When("NextButton");
        // Both local functions below raise this expected total, so each check also covers the
        // payouts before it.
        var purse = game.Purse();
        ClaimBonus(75);
        game.When("CloseLevelWindow");
        WinChallenge(streakDay: 1);

        foreach (var (day, points) in new[] { (2, 100), (3, 125), (4, 150), (5, 0), (6, 200), (7, 275) })
        {
            game.Restart(TimeSpan.FromDays(1));
            ClaimBonus(points);
            // Day 5 pays no points but sets the wheel flag. Nobody spins here, so it is still set
            // on days 6 and 7.
            Assert.Equal(day >= 5, Preferences.GetFlag(AppConstants.PlayerPrefKeyLuckyWheelBonus));
            WinChallenge(day);
        }

        game.Restart(TimeSpan.FromHours(1)).Wait(1);
        Assert.False(game.IsShown("ClaimBonus") || game.IsShown("DailyChallengeButton"));

        // The eighth day begins with the game open, and a new streak with it.
        game.Host.Origin += game.Host.Now.Date.AddDays(1).AddSeconds(-30.5) - game.Host.Now;
        Assert.Equal("0:00:30", game.Wait(0.1f).Read("MidnightText"));
        game.Wait(31);
        WinChallenge(streakDay: 1);
        // Thirteen hours later it is still the same date, so the challenge stays done, while the
        // bonus series starts over at 75.
        game.Restart(TimeSpan.FromHours(13));
        ClaimBonus(75);
        Assert.False(game.IsShown("DailyChallengeButton"));

        // After a missed day both begin again.
        game.Restart(TimeSpan.FromDays(2));
        ClaimBonus(75);
        WinChallenge(streakDay: 1);
        Assert.Equal(purse, game.Restart(killed: true).Purse());
        game.AssertMapWorks();

        void ClaimBonus(int points)
        {
            game.When("ClaimBonus").Wait(3);
            // The assignment inside the assertion adds the prize to the running total and compares
            // the result with the real purse.
            Assert.Equal(purse = purse.Plus(new(PrizeKind.BrainPoints, points)), game.Purse());
        }

        void WinChallenge(int streakDay)
        {
            var prize = game.StartChallenge().Solve().OpenBox();
            Assert.Equal($"Day {streakDay}", game.Read("DayText"));
            game.Tap("BoxButton").When("NoThanks");
            Assert.Equal(purse = purse.Plus(prize), game.Purse());
            Assert.True(game.IsShown("DailyTimerButton"));
        }
    }

    /// <summary>
    /// 23.9 hours are not yet a day and pay nothing; 30 and 47.9 count as one day and continue the
    /// series; 48.1 make two and start over at 75. A claim 30 hours in the future counts like one
    /// 30 hours ago, and a stored day of -5 falls back to the first.
    /// </summary>
    [Theory]
    [InlineData(23.9, 4, 0)]
    [InlineData(30, 4, 150)]
    [InlineData(-30, 4, 150)]
    [InlineData(47.9, 4, 150)]
    [InlineData(48.1, 4, 75)]
    [InlineData(30, -5, 75)]
    public void TheLoginBonusCountsWholeDaysSinceTheLastClaimAndPaysOnce(double hoursAgo, int storedDay, int points)
    {
        using var game = DailyPlayer.OnMap(prepare: () =>
        {
            StoredTime.Write(DailyRewards.LastRewardTimeKey, Clock.Now.AddHours(-hoursAgo));
            Preferences.SetInt(DailyRewards.LastRewardKey, storedDay);
        });

        Assert.Equal(points > 0, game.IsShown("CloseBonus"));
        // Two taps on the same spot must pay once. The purse starts at 0, so the coins after the
        // restart are the payout itself.
        if (points > 0) game.Pause().Do("tap (440 730) 2 times");
        Assert.Equal(points, game.Restart(killed: true).Profile.Coin);
        Assert.False(game.Wait(1).IsShown("ClaimBonus"));
    }

    [Fact]
    public void UnreadableDatesCountAsNeverAndAreLogged()
    {
        using var game = DailyPlayer.OnMap(prepare: () =>
        {
            Preferences.SetString(DailyRewards.LastRewardTimeKey, "yesterday");
            Preferences.SetString(DailyChallenge.GetLastChallengeTimeKey(), "2027-13-45");
            Preferences.SetInt(DailyChallenge.GetLastRewardKey(), 4);
        });

        Assert.False(DailyRewards.Instance.IsAnyRewardGivenBefore);
        Assert.Contains(game.Host.Entries, entry => entry.Text.Contains("LastRewardTime cannot be read"));
        Assert.Contains(game.Host.Entries, entry => entry.Text.Contains("LastChallengeTime cannot be read"));
        game.StartChallenge().Solve().OpenBox();
        // The stored reward of 4 would lead to day 5, but without a readable date the streak
        // starts again.
        Assert.Equal("Day 1", game.Read("DayText"));
    }
}
