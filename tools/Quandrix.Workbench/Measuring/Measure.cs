/*
 * Publishes the game, then times its launches from outside, has one guest process play the
 * targets, and finally measures processor use with nobody playing. The guest returns its report as
 * JSON, and the idle runs need a still and a moving level, which are found by playing candidates
 * headless. All results end up as figures with an upper limit; missed ones are printed beside the
 * playthrough's own failures and counted in the returned verdict.
 */
using System.Globalization;
using System.Text.Json;

namespace Quandrix.Workbench;

/// <summary>Publishes the game, takes its figures in a real window and holds them against the targets. docs/speed.md defines them.</summary>
internal static class Measure
{
    private const int Launches = 7;
    private const int Listed = 10;

    // A bird bobs and a bee drifts there: small pieces that move for as long as it is left alone.
    private const int Animated = 401;

    public static int Run(string[] targets)
    {
        // Checked before the slow publish. No targets at all passes, and means every level and
        // screen.
        if (Array.Find(targets, target => LevelEntry.Find(target) is null && !Playthrough.Screens.Contains(target)) is { } unknown)
        {
            throw new WorkbenchException($"there is no question or tour '{unknown}'");
        }

        Console.Error.WriteLine("publishing");
        using var game = PublishedGame.Publish();
        Console.Error.WriteLine("starting up");
        var fresh = Enumerable.Range(0, Launches).Select(_ => game.TimeStart(null)).ToList();
        var returning = Enumerable.Range(0, Launches).Select(_ => game.TimeStart(Profiles.AtLevel(LevelEntry.MapLength))).ToList();

        var played = JsonSerializer.Deserialize<PlayReport>(game.RunGuest(targets))!;
        // Only map levels have their opening time noted; the others keep 0 and would pull the
        // percentile down.
        var levels = played.Scenes.Where(scene => LevelEntry.Find(scene.Name)?.MapLevel is not null).ToList();
        Console.Error.WriteLine("idling");
        var still = LevelEntry.All.FirstOrDefault(IsStill) ?? throw new WorkbenchException("no level is still");
        // Without that question any moving level will do, and failing that the still one, so the
        // figure is taken in any case.
        var moving = LevelEntry.Find(Animated.ToString(CultureInfo.InvariantCulture)) ?? LevelEntry.All.FirstOrDefault(level => !IsStill(level)) ?? still;
        var (idle, idleMoving, idleMap) = (game.Idle(still), game.Idle(moving), game.IdleOnMap());
        Console.Error.WriteLine(FormattableString.Invariant($"peak memory: {played.PeakMb:0.0} MB in play, {idle.PeakMb:0.0} and {idleMoving.PeakMb:0.0} MB left alone"));

        // Growth compares the two passes: 150 MB and then 156 give 4 percent, within the 5
        // allowed. With no scene played, the frame figure is NaN, which fails its comparison.
        Figure[] figures =
        [
            new("first_frame_ms", WorseMedian(start => start.FirstFrameMs), 230),
            new("playable_ms", WorseMedian(start => start.PlayableMs), 1500),
            new("frame_p99_ms", played.Scenes.Select(scene => scene.P99Ms).DefaultIfEmpty(double.NaN).Max(), 8),
            new("level_open_p95_ms", Samples.Percentile(levels.Select(level => level.OpenMs), 95), 50),
            new("peak_mb", new[] { played.PeakMb, idle.PeakMb, idleMoving.PeakMb, idleMap.PeakMb }.Max(), 160),
            new("growth_percent", (played.SecondPassMb / played.FirstPassMb * 100) - 100, 5),
            new("idle_cpu_percent", idle.Percent, 5),
            new("animated_idle_cpu_percent", idleMoving.Percent, 8),
            new("map_idle_cpu_percent", idleMap.Percent, 8),
        ];
        foreach (var figure in figures) Console.WriteLine(figure);

        Console.WriteLine("slowest levels and screens");
        foreach (var scene in played.Scenes.OrderByDescending(scene => scene.P99Ms).Take(Listed)) Console.WriteLine($"  {scene}");

        Console.WriteLine(FormattableString.Invariant($"left alone, the still question {still} takes {idle.Percent:0.0} % of a core and the moving {moving} {idleMoving.Percent:0.0} %"));

        var missed = Array.FindAll(figures, figure => !figure.IsMet);
        foreach (var failure in played.Failures.Concat(missed.Select(figure => figure.Miss))) Console.WriteLine(failure);
        // A missed figure and a failed scene weigh the same: one miss among the nine and two
        // failures give 8 and 3.
        return Verdicts.Total(figures.Length - missed.Length, missed.Length + played.Failures.Count);

        // The median keeps one slow launch from deciding, and the larger of the two holds new and
        // returning players to the same limit.
        double WorseMedian(Func<StartTimes, double> time) => Math.Max(Samples.Percentile(fresh.Select(time), 50), Samples.Percentile(returning.Select(time), 50));
    }

    /// <summary>Left alone, the level comes to ask for no drawing.</summary>
    private static bool IsStill(LevelEntry level)
    {
        using var game = HeadlessGame.AtQuestion(level.Number).Wait(2);
        // Clears what opening the level asked for, so that a request found three seconds later was
        // made during the wait.
        game.Runtime.NeedsDraw = false;
        return !game.Wait(3).Runtime.NeedsDraw;
    }
}
