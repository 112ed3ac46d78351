using System.Diagnostics;
using System.Globalization;

namespace Quandrix.Workbench;

/// <summary>Kills real processes while they save, and starts the next one on what the last has left.</summary>
public static class KillCheck
{
    public const string VictimVerb = "save-until-killed";

    private const int KillsPerFolder = 10;
    private const int LongestLifeMilliseconds = 150;
    private const int RewardsPerLevel = 60;

    private static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    public static int Run(int kills, int seed) =>
        Verdicts.Judge(Enumerable.Range(1, kills).Chunk(KillsPerFolder).Select(batch => new Batch(batch[0], batch[^1])), batch => Kill(batch.Last - batch.First + 1, seed + batch.First));

    /// <summary>Kills that many games in a row on one data folder, and says how many died in the middle of a write.</summary>
    /// <exception cref="WorkbenchException">A save is damaged, or lacks a level that a game had reported as won.</exception>
    public static string Kill(int times, int seed)
    {
        var random = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("quandrix-kills-");
        try
        {
            var saves = new SaveWatch(folder.FullName);
            var midWrite = 0;
            for (var kill = 0; kill < times; kill++)
            {
                var began = DateTime.UtcNow;
                saves.Expect(KillOne(folder.FullName, random.Next(LongestLifeMilliseconds)));
                saves.Inspect();
                if (folder.EnumerateFiles("*.tmp").Any(draft => draft.LastWriteTimeUtc > began)) midWrite++;
            }

            return $"lost nothing; {midWrite} of {times} died in the middle of a write";
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The victim: it wins level after level at once, prints each one's number, and takes rewards in between.</summary>
    public static int SaveUntilKilled(GameOptions options)
    {
        using var game = HeadlessGame.Start(null, options);
        for (var life = Stopwatch.StartNew(); life.Elapsed < patience && !game.UnexpectedErrors.Any();)
        {
            var level = Math.Min(game.Profile.OpenedLevel, LevelEntry.MapLength);
            game.PlayLevel(level);
            GameManager.Instance.Success();
            game.Player.Frames(1);
            Console.WriteLine(level);
            for (var reward = 0; reward < RewardsPerLevel; reward++) GameManager.Instance.AddUserCoin(1);
        }

        return 1;
    }

    /// <summary>Returns the levels that the victim had won.</summary>
    private static List<int> KillOne(string folder, int afterMilliseconds)
    {
        using var victim = Process.Start(new ProcessStartInfo("dotnet", [typeof(KillCheck).Assembly.Location, VictimVerb, "--data", folder]) { RedirectStandardOutput = true })!;
        var first = victim.StandardOutput.ReadLine();
        Thread.Sleep(afterMilliseconds);
        if (first is null || victim.HasExited) throw new WorkbenchException("the game did not start cleanly on what the last one left");

        victim.Kill();
        victim.WaitForExit();

        // What follows the last line break may be half a number.
        return [.. victim.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).Prepend(first).Select(line => int.Parse(line, CultureInfo.InvariantCulture))];
    }

    private sealed record Batch(int First, int Last)
    {
        public override string ToString() => $"kills {First}-{Last}";
    }
}
