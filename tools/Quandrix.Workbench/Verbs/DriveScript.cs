/*
 * Plays a script line by line against one game, which is started only when a line first needs it.
 * Lines such as profile, preference and offline just change the profile and options that the start
 * will use, so they must come before any line that touches Game. Do matches the workbench's own
 * commands first and passes every other line to the game as a gesture.
 */
using System.Globalization;

namespace Quandrix.Workbench;

/// <summary>
/// Plays a text file against the whole game, a gesture or a command a line. Before the game starts:
/// <c>profile LEVEL [COINS]</c>, <c>preference KEY VALUE</c>, <c>map-gift LEVEL AMOUNT</c>,
/// <c>offline</c>, <c>debug</c>, <c>partner-ads</c>, <c>boot</c> (stop at the login scene).
/// Then: <c>level QUESTION</c>, <c>episode QUESTION</c> (its story page), <c>chapter-intro</c>, <c>play LEVEL</c>, <c>solve</c>, <c>open KEY</c>, <c>restart [DAYS]</c>, <c>expect PIECE</c>, <c>expect-won</c>, <c>status</c>, <c>shot FILE</c>.
/// </summary>
public sealed class DriveScript(GameOptions options) : IDisposable
{
    private UserProfile? profile;
    private HeadlessGame? game;

    /// <summary>
    /// The first read starts the game with the profile and options gathered so far; later reads
    /// return the same game, including one that boot has started.
    /// </summary>
    public HeadlessGame Game => game ??= HeadlessGame.Start(profile, options);

    /// <summary>Returns the number of lines played.</summary>
    public int Play(string file)
    {
        var lines = File.ReadAllLines(file).Select(line => line.Trim()).Index().Where(line => line.Item is [not '#', ..]).ToList();
        foreach (var (index, line) in lines)
        {
            try
            {
                Do(line);
            }
            catch (Exception error) when (error is WorkbenchException or GestureException or FormatException)
            {
                throw new WorkbenchException($"{file}({index + 1}): {error.Message}");
            }
        }

        return lines.Count;
    }

    public void Dispose() => game?.Dispose();

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static void Store(string key, string value)
    {
        // The type follows from the text: 3 is stored as an integer, but 3.5 or true as a string.
        if (int.TryParse(value, CultureInfo.InvariantCulture, out var number)) Preferences.SetInt(key, number);
        else Preferences.SetString(key, value);
    }

    private void Do(string line)
    {
        // A case needs the exact number of words, so "solve now" matches none and goes on to the
        // game as a gesture.
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case ["profile", var level]: profile = Profiles.AtLevel(Number(level)); break;
            case ["profile", var level, var coins]: profile = Profiles.AtLevel(Number(level), Number(coins)); break;
            // Adds to the delegate instead of replacing it, so several preference and map-gift
            // lines all take effect, in script order.
            case ["preference", var key, var value]: options = options with { Prepare = options.Prepare + (() => Store(key, value)) }; break;
            case ["map-gift", var level, var amount]: options = options with { Prepare = options.Prepare + (() => Profiles.StoreMapGift(new(Number(level), 0), new(Number(amount), Gift.BrainPoints))) }; break;
            case ["offline"]: options = options with { Offline = true }; break;
            case ["debug"]: options = options with { Debug = true }; break;
            case ["partner-ads"]: options = options with { PartnerAds = true }; break;
            case ["boot"]: game ??= HeadlessGame.Boot(profile, options); break;
            case ["level", var question]: OpenQuestion(Number(question)); break;
            case ["play", var level]: Game.PlayLevel(Number(level)); break;
            case ["episode", var question]: Game.OpenEpisode(Number(question)); break;
            case ["chapter-intro"]: Game.AnnounceChapter(); break;
            case ["solve"]: Game.Solve(); break;
            case ["open", var key]: Game.Open(key); break;
            case ["restart"]: Game.Restart(); break;
            case ["restart", var days]: Game.Restart(TimeSpan.FromDays(Number(days))); break;
            case ["expect", var piece]: Game.Player.WaitFor(piece, 5); break;
            case ["expect-won"]: Game.Player.WaitUntil(() => Game.IsWon, 10, "the win"); break;
            case ["status"]: Console.WriteLine($"state {Game.State}, won {Game.IsWon}, failures {Game.Logged(" - Failure")}, brain points {Game.Profile.Coin}"); break;
            // Cuts the path from the whole line and not from the split words, so that it may
            // contain spaces.
            case ["shot", _, ..]: Shots.Save(line["shot ".Length..].Trim(), Game.Shot()); break;
            default: Game.Do(line); break;
        }
    }

    private void OpenQuestion(int question)
    {
        // A profile set by the script wins. Otherwise a question at map level 12 gets a profile at
        // level 12, and one off the map gets level 1.
        profile ??= Profiles.AtLevel(LevelEntry.Of(question).MapLevel ?? 1);
        Game.PlayQuestion(question);
    }
}
