namespace Quandrix.Frame;

public static class TimeExtensions
{
    /// <summary>A random minute within so many days from now whose hour lies strictly between the two given.</summary>
    public static DateTime GenerateRandomRangeDateUsingHours(DateTime startDate, int dayInterval, int hourStartInterval, int hourEndInterval)
    {
        // Without these the draw below would never end.
        ArgumentOutOfRangeException.ThrowIfLessThan(dayInterval, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(Math.Max(hourStartInterval + 1, 0), Math.Min(hourEndInterval, 24), nameof(hourStartInterval));

        var minutes = (int)(startDate.AddDays(dayInterval) - startDate).TotalMinutes;
        while (true)
        {
            var date = Clock.Now.AddMinutes(Dice.Range(0, minutes));
            if (date.Hour > hourStartInterval && date.Hour < hourEndInterval) return date;
        }
    }
}
