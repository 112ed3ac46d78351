/*
 * Plays one scripted session under the invariant culture and under another one, and expects equal
 * results. PlayIn sets the culture of the current thread, drives a headless game and returns a
 * label's text, the saved profile and the preferences lines. A number, date or letter case that
 * follows the system culture can then show as a differing element.
 */
using System.Globalization;

namespace Quandrix.Tests;

public sealed class SystemCultureTests
{
    // Between them: a dotless i, a decimal comma, other minus signs and two other calendars.
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    public void TwoDaysOfPlayLeaveTheSameSavesAsInTheInvariantCulture(string culture) => Assert.Equal(PlayIn(CultureInfo.InvariantCulture), PlayIn(new(culture)));

    private static string[] PlayIn(CultureInfo culture)
    {
        // The finally block puts both cultures back even when the play throws, as later tests may
        // run on this thread.
        var usual = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        try
        {
            using var game = HeadlessGame.Start();
            game.Wait(0.5f).Solve().When("NextButton").When("ClaimBonus").When("PlayButton").Wait(1).Solve().Wait(1);
            game.Restart(TimeSpan.FromDays(1)).When("ClaimBonus").Wait(4).StartChallenge().Wait(0.5f).Solve().OpenBox();
            game.Restart(TimeSpan.FromHours(1)).Wait(1);

            // Two plays that got stuck alike would compare as equal, so this proves how far each
            // one came.
            Assert.Equal(3, game.Profile.OpenedLevel);
            return
            [
                game.Read("MidnightText"),
                Json.Write(FileUtilities.ReadRecord<UserProfile>(AppConstants.LocalFileUserProfile)),
                .. File.ReadAllLines(Path.Combine(game.DataFolder, Preferences.FileName)),
            ];
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = usual;
        }
    }
}
