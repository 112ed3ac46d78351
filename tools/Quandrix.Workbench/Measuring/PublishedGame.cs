using System.Diagnostics;
using System.Runtime.InteropServices;
using Quandrix.Desktop;

namespace Quandrix.Workbench;

internal readonly record struct StartTimes(double FirstFrameMs, double PlayableMs);

/// <summary>The game as it is shipped, started from outside and watched through its log.</summary>
internal sealed class PublishedGame : IDisposable
{
    private static readonly string folder = SourceTree.PathOf("publish/measure");
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan idling = TimeSpan.FromSeconds(10);

    private readonly VirtualDisplay? display = VirtualDisplay.StartIfNeeded();
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("quandrix-");

    public static PublishedGame Publish()
    {
        var system = OperatingSystem.IsWindows() ? "win" : OperatingSystem.IsMacOS() ? "osx" : "linux";
        var runtime = $"{system}-{RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant()}";
        // Files that an earlier publish shipped and this one leaves out would stay. The game keeps what the workbench loaded into it calls.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        var measuredBy = $"-p:MeasuredBy={typeof(StartupHook).Assembly.Location}";
        using var publish = Process.Start(new ProcessStartInfo("dotnet", ["publish", SourceTree.PathOf("src/Quandrix.Desktop"), "-r", runtime, "-o", folder, measuredBy, "-v", "quiet", "-nologo"]) { RedirectStandardOutput = true })!;
        var said = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        return publish.ExitCode == 0 ? new() : throw new WorkbenchException($"the game could not be published:{Environment.NewLine}{said}");
    }

    /// <summary>From the start of the process, for a fresh install or for a player with that profile.</summary>
    public StartTimes TimeStart(UserProfile? profile) => Watch(profile, [], (game, clock) =>
        new StartTimes(Await(game, GameLoop.FirstFrameLine, clock), Await(game, GameLoop.PlayableLine, clock)));

    /// <summary>The share of one core that the whole process takes while that question is left alone.</summary>
    public (double Percent, double PeakMb) Idle(LevelEntry question) => Idle(null, ["--level", question.ToString()]);

    /// <summary>The same on the map of a player who has come to its end.</summary>
    public (double Percent, double PeakMb) IdleOnMap() => Idle(Profiles.AtLevel(LevelEntry.MapLength), []);

    private (double Percent, double PeakMb) Idle(UserProfile? profile, string[] arguments) => Watch(profile, arguments, (game, clock) =>
    {
        Await(game, GameLoop.PlayableLine, clock);
        Thread.Sleep(settling);
        var (usedBefore, began) = (game.TotalProcessorTime, clock.Elapsed);
        Thread.Sleep(idling);
        game.Refresh();
        return ((game.TotalProcessorTime - usedBefore) / (clock.Elapsed - began) * 100, Playthrough.PeakMb(game));
    });

    /// <summary>Has a <see cref="Playthrough"/> of the targets run inside the game's process, and returns its report.</summary>
    public string RunGuest(string[] targets)
    {
        var start = Command(targets);
        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
        using var game = Process.Start(start)!;
        var report = game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        return game.ExitCode == 0 ? report : throw new WorkbenchException($"the game ended with code {game.ExitCode}");
    }

    public void Dispose()
    {
        display?.Dispose();
        scratch.Delete(recursive: true);
    }

    private static double Await(Process game, string text, Stopwatch clock)
    {
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (line.Contains(text, StringComparison.Ordinal)) return clock.Elapsed.TotalMilliseconds;
        }

        throw new WorkbenchException($"the game never logged '{text}'");
    }

    private T Watch<T>(UserProfile? profile, string[] arguments, Func<Process, Stopwatch, T> look)
    {
        var data = scratch.CreateSubdirectory(Path.GetRandomFileName()).FullName;
        if (profile is not null)
        {
            using var earlier = HeadlessGame.Start(profile, new() { DataFolder = data, Now = DateTime.Now });
            earlier.Runtime.Quit();
        }

        var start = Command(["--data", data, "--size", $"{Playthrough.Width}x{Playthrough.Height}", "--software", "--verbose", .. arguments]);
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            using var watchdog = new Timer(_ => game.Kill(), null, patience, Timeout.InfiniteTimeSpan);
            return look(game, clock);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private ProcessStartInfo Command(string[] arguments)
    {
        var start = new ProcessStartInfo(Path.Combine(folder, "Quandrix.Desktop" + (OperatingSystem.IsWindows() ? ".exe" : "")), arguments) { RedirectStandardOutput = true };
        if (display is null) return start;

        // Such a machine has no sound card either; this one takes the samples, so that mixing them is still paid for.
        start.Environment["DISPLAY"] = display.Name;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return start;
    }
}
