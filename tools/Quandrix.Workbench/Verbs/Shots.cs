namespace Quandrix.Workbench;

/// <summary>Pictures of a target: a question number, the name of a tour, or a content key.</summary>
public static class Shots
{
    private static string ToursFolder => SourceTree.PathOf("content/tours");

    /// <summary>The scripts that each reach one screen as a player would.</summary>
    public static IEnumerable<string> Tours => Directory.GetFiles(ToursFolder, "*.txt").Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal);

    /// <summary>Brings the target on screen and hands over the game.</summary>
    public static T Visit<T>(string target, GameOptions options, Func<HeadlessGame, T> look)
    {
        if (Tours.Contains(target))
        {
            using var tour = new DriveScript(options);
            tour.Play(Path.Combine(ToursFolder, target + ".txt"));
            return look(tour.Game);
        }

        using var game = LevelEntry.Find(target) is { } level ? HeadlessGame.AtQuestion(level.Number, options) : HeadlessGame.Start(Profiles.AtLevel(1), options);
        return look(LevelEntry.Find(target) is null ? game.Open(target) : game.Wait(0.7f));
    }

    public static void Save(string path, byte[] png)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png);
    }

    /// <summary>The level in the frame of its win, before the success mark covers it.</summary>
    public static byte[] Solved(string question, GameOptions options, int width = 540)
    {
        using var game = HeadlessGame.AtQuestion(LevelEntry.Find(question)?.Number ?? throw new WorkbenchException($"there is no question {question}"), options);
        byte[]? png = null;
        game.Player.AfterFrame = () => png ??= game.IsWon ? game.Shot(width) : null;
        game.Solve();
        return png!;
    }
}
