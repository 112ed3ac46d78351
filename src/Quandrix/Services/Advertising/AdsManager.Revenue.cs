/*
 * Turns the eCPM of a shown ad into analytics events. SendRevenueEvents is the entry: it adds the
 * ad's revenue to a total kept in the preferences, then checks the ad by itself against the
 * impression marks. The total's marks are in dollars, the impression marks in eCPM.
 */
using System.Globalization;
using Quandrix.AppLovinDebug;

namespace Quandrix.Services;

// The events that mark what the shown ads have earned.
public sealed partial class AdsManager
{
    private static readonly (string Event, double Dollars)[] totalMarks =
    [
        (AppConstants.CPMCumulativeGreaterthan05, 0.5),
        (AppConstants.CPMCumulativeGreaterthan1, 1),
        (AppConstants.CPMCumulativeGreaterthan2, 2),
    ];

    private static readonly (string Event, double Ecpm)[] impressionMarks =
    [
        (AppConstants.CPMgreaterthan5, 500),
        (AppConstants.CPMgreaterthan10, 1_000),
        (AppConstants.CPMgreaterthan50, 5_000),
        (AppConstants.CPMgreaterthan100, 10_000),
        (AppConstants.CPMgreaterthan300, 30_000),
        (AppConstants.CPMgreaterthan500, 50_000),
        (AppConstants.CPMgreaterthan1000, 100_000),
    ];

    private static void AddToTotal(double dollars)
    {
        var before = Preferences.GetFloat(AppConstants.PlayerPrefCPMCumulative);
        var total = (float)(before + dollars);
        Preferences.SetFloat(AppConstants.PlayerPrefCPMCumulative, total);
        // Picks the marks crossed by this ad alone: going from 0.4 to 1.1 sends the 0.5 and 1
        // marks, and the next ad sends neither.
        foreach (var mark in totalMarks.Where(mark => before < mark.Dollars && total >= mark.Dollars))
        {
            Track(mark.Event, new() { ["currency"] = "USD", ["value"] = total });
        }
    }

    private static void TrackImpression((string Event, double Ecpm) mark, double ecpm)
    {
        // The comparison is strict, so an eCPM of exactly 500 does not reach the 500 mark.
        if (ecpm <= mark.Ecpm) return;

        var dollars = ecpm.EcpmToRevenueUsd();
        Track(mark.Event, new()
        {
            ["currency"] = "USD",
            ["value"] = dollars,
            ["revenue"] = ecpm.ToString("F0", CultureInfo.InvariantCulture),
            ["revenue_cumulative"] = dollars,
        });
    }

    private void SendRevenueEvents(double ecpm)
    {
        // Lets testers reach the marks with small ads: an eCPM of 6 counts as 600, in the stored
        // total too.
        if (AppLovinMaxTest.IsTester) ecpm *= 100;
        this.Attempt(() =>
        {
            AddToTotal(ecpm.EcpmToRevenueUsd());
            // Marks are not exclusive: an eCPM of 1,200 sends both the 500 and the 1,000 events.
            foreach (var mark in impressionMarks) TrackImpression(mark, ecpm);
            if ((Clock.Now - Settings.FirstLoginDateTime).TotalHours > 48) TrackImpression((AppConstants.CPMgreaterthan10After2Days, 1_000), ecpm);
        });
    }
}
