using System.Diagnostics;
using System.Runtime;
using Quandrix.Desktop;

namespace Quandrix.Workbench;

/// <summary>Plays the levels twice in one game, then the screens, all in a real window, and keeps the frame times and the memory.</summary>
internal sealed class Playthrough : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    private const string Scrolling = "map-scrolling";
    private const float SuccessSeconds = 1.5f;
    private const float LookSeconds = 3;
    private const double Megabyte = 1 << 20;

    private readonly Display display = new();
    private readonly GameWindow window;
    private readonly FrameRecorder recorder;
    private readonly GameOptions options;
    private readonly OrderedDictionary<string, Take> takes = [];
    private readonly List<string> failures = [];

    public Playthrough()
    {
        window = new(display.WindowSize((Width, Height)), software: true);
        using var run = new Runtime(new HeadlessHost("", ReadOnlyData.Locate()));
        recorder = new(window);
        options = new() { AfterFrame = recorder.EndFrame };
    }

    public static IEnumerable<string> Screens => Shots.Tours.Append(Scrolling);

    public static double PeakMb(Process process) => Math.Max(process.PeakWorkingSet64, process.WorkingSet64) / Megabyte;

    public PlayReport Run(string[] targets)
    {
        var (firstMb, secondMb) = PlayTwice([.. LevelEntry.All.Where(level => IsWanted(level.ToString()))]);
        foreach (var screen in Screens.Where(IsWanted)) Try(screen, take => Visit(screen, take));

        using var process = Process.GetCurrentProcess();
        return new([.. takes.Select(pair => pair.Value.Summary(pair.Key)).Where(scene => scene.Frames > 0)], failures, firstMb, secondMb, PeakMb(process));

        bool IsWanted(string name) => targets.Length == 0 || targets.Contains(name);
    }

    public void Dispose()
    {
        recorder.Dispose();
        window.Dispose();
        display.Dispose();
    }

    private (double FirstMb, double SecondMb) PlayTwice(LevelEntry[] levels)
    {
        using var game = HeadlessGame.Start(Profiles.AtLevel(LevelEntry.MapLength), options);
        return (Pass(), Pass());

        // The mean over the end of a pass, since a single reading swings with each collection.
        double Pass()
        {
            var readings = new List<double>();
            foreach (var level in levels)
            {
                Try(level.ToString(), take => Play(game, level, take));
                readings.Add(Environment.WorkingSet / Megabyte);
            }

            return readings.TakeLast(10).DefaultIfEmpty(1).Average();
        }
    }

    private void Play(HeadlessGame game, LevelEntry level, Take take)
    {
        try
        {
            recorder.RecordLevel(take.Frames);
            game.PlayQuestion(level.Number);
            if (level.MapLevel is not null) take.OpenMs = Math.Max(take.OpenMs, recorder.OpenMs);
            game.Solve().Wait(SuccessSeconds);
            if (game.UnexpectedErrors.FirstOrDefault() is { } error) throw new WorkbenchException($"logged an error: {error}");
        }
        finally
        {
            recorder.Record(null);
            game.Leave();

            // The window's game writes its log to a file and keeps none of it.
            game.Host.Entries.Clear();
        }
    }

    private void Visit(string screen, Take take)
    {
        Collect();
        See(screen, take);
    }

    /// <summary>
    /// Each tour boots a game of its own in this process, which a player's never does: there is one run per process. The runs
    /// before it would leave large strings and buffers for a full collection that comes seldom, so they are swept, and the
    /// large-object heap compacted, before each tour, when the game before it is gone.
    /// </summary>
    private static void Collect()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private void See(string screen, Take take)
    {
        recorder.Record(take.Frames);
        if (screen != Scrolling)
        {
            Shots.Visit(screen, options, game =>
            {
                // A tour that ends outside the main scene, at a screen of the start-up or at a test canvas, is timed while it
                // shows what the tour came for. A game that it boots of its own has start-up figures of its own.
                if (Scene.Name != QuandrixGame.MainScene) recorder.Record(take.Frames, beforeMain: true);
                return game.Wait(LookSeconds);
            });
            return;
        }

        using var game = HeadlessGame.Start(Profiles.AtLevel(1), options);
        game.Wait(1);
        var camera = Camera.Main!.Node;
        var start = camera.WorldPosition.Y;
        for (var height = float.MinValue; camera.WorldPosition.Y > height;)
        {
            height = camera.WorldPosition.Y;
            game.Do("drag (0 500) to (0 -500) in 0.4");
        }

        if (camera.WorldPosition.Y <= start) throw new WorkbenchException("the map did not scroll");
    }

    private void Try(string name, Action<Take> play)
    {
        if (!takes.TryGetValue(name, out var take)) takes[name] = take = new();
        if (Verdicts.WhyFailed(() => play(take)) is { } why) failures.Add($"{name} FAILED: {why}");
        Console.Error.WriteLine(take.Summary(name));
    }

    private sealed class Take
    {
        public List<double> Frames { get; } = [];
        public double OpenMs { get; set; }

        public SceneTimes Summary(string name) =>
            new(name, Frames.Count, Frames.DefaultIfEmpty().Average(), Samples.Percentile(Frames, 99), Samples.Percentile(Frames, 100), OpenMs);
    }
}
