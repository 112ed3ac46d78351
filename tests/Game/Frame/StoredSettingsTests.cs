/*
 * Checks that reading a stored preference that makes no sense also puts it right: a bad first
 * login time is replaced by now, bad skipped levels are dropped and a bad last active time is
 * removed.
 */
using System.Globalization;
using static Quandrix.Frame.AppConstants;

namespace Quandrix.Tests;

public sealed class StoredSettingsTests : FrameRun
{
    /// <summary>
    /// The last value is long.MaxValue, which does parse as a number but must still be refused as a
    /// time.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("99999999999999999999")]
    [InlineData("9223372036854775807")]
    public void AFirstStartThatCannotBeReadStartsAgainNowAndIsWritten(string stored)
    {
        Preferences.SetString(PlayerPrefFirstLoginTime, stored);

        Assert.Equal(Clock.Now, Settings.FirstLoginDateTime);
        // Moving the clock shows that the first read stored its result; otherwise the second would
        // give the new now.
        Host.Origin += TimeSpan.FromHours(1);
        Assert.Equal(Clock.Now - TimeSpan.FromHours(1), Settings.FirstLoginDateTime);
        Assert.True(long.TryParse(Preferences.GetString(PlayerPrefFirstLoginTime), CultureInfo.InvariantCulture, out _));
    }

    [Fact]
    public void UnreadableSkippedLevelsAreDroppedAndTheRestStay()
    {
        Preferences.SetString(GameDataSkippedLevels, "3,x,,5");

        Assert.Equal([3, 5], Settings.SkippedLevels);
        Assert.Equal("3,5", Preferences.GetString(GameDataSkippedLevels));
    }

    [Fact]
    public void ATimeThatCannotBeReadIsRemoved()
    {
        Preferences.SetString(PlayerPrefKeyLastActiveTime, "soon");

        Assert.Null(StoredTime.Read(PlayerPrefKeyLastActiveTime));
        Assert.False(Preferences.Has(PlayerPrefKeyLastActiveTime));
    }
}
