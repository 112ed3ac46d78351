/*
 * Declares the options with System.CommandLine, parses the arguments and copies the values into an
 * Options record. The first parse error becomes a StartupException; without one, invoking the
 * result runs either the action that fills the record or the library's own help or version action.
 * ParseLevel and ParseSize read their text through Whole and report bad text as parse errors, so
 * it leaves by that same exception.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Quandrix.Desktop;

/// <summary>Turns the program's arguments into <see cref="Options"/>.</summary>
internal static class CommandLine
{
    private const int SmallestSide = 180;
    private const int LargestSide = 8192;

    /// <summary>The options to play with, or null when help or the version was asked for and written to <paramref name="output"/>.</summary>
    public static Options? Parse(string[] arguments, TextWriter output)
    {
        var data = new Option<string>("--data") { Description = "Keep saves and the log here, not in your application-data folder.", HelpName = "DIR" };
        var level = new Option<int?>("--level") { Description = "Open this question at once.", HelpName = "QUESTION", CustomParser = ParseLevel };
        var size = new Option<(int, int)?>("--size") { Description = "The size of the phone's screen, such as 540x960.", HelpName = "WxH", CustomParser = ParseSize };
        var software = new Option<bool>("--software") { Description = "Draw without OpenGL." };
        var offline = new Option<bool>("--offline") { Description = "Play as if there were no network." };
        var partnerAds = new Option<bool>("--partner-ads") { Description = "Show placeholders where a partner's ads would be." };
        var debug = new Option<bool>("--debug") { Description = "Let F12 or ` open the debug panel." };
        var verbose = new Option<bool>("--verbose") { Description = "Write the log to the terminal too." };
        var command = new RootCommand("Quandrix, a game of tricky puzzles.") { data, level, size, software, offline, partnerAds, debug, verbose };
        data.Validators.Add(RejectMissingFolder);

        Options? options = null;
        // Runs only inside Invoke below. Help and version run their own actions instead, so
        // options stays null and the launcher stops.
        command.SetAction(given => options = new Options
        {
            DataFolder = given.GetValue(data) ?? new Options().DataFolder,
            Level = given.GetValue(level),
            Size = given.GetValue(size),
            Software = given.GetValue(software),
            Offline = given.GetValue(offline),
            PartnerAds = given.GetValue(partnerAds),
            Debug = given.GetValue(debug),
            Verbose = given.GetValue(verbose),
        });

        // Without a replacer, an argument that begins with @ is taken as it stands and not
        // expanded from a response file.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Checked before Invoke, which would otherwise print the errors itself. The full stop is
        // trimmed because the hint continues the sentence.
        if (parsed.Errors is [var error, ..]) throw new StartupException($"{error.Message.TrimEnd('.')} (see --help).");

        parsed.Invoke(new InvocationConfiguration { Output = output, EnableDefaultExceptionHandler = false });
        return options;
    }

    private static void RejectMissingFolder(OptionResult given)
    {
        // The parser would take an unknown option after --data, as in "--data --typo", for the
        // folder's name.
        if (given.Tokens is [{ Value: var folder }] && (string.IsNullOrWhiteSpace(folder) || folder.StartsWith("--", StringComparison.Ordinal)))
        {
            given.AddError("--data needs a folder");
        }
    }

    private static int? ParseLevel(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        if (Whole(text) is { } question) return question;

        given.AddError($"--level needs a question's number, not '{text}'");
        return null;
    }

    private static (int, int)? ParseSize(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        // "540x960" splits into 540 and 960 and passes. "540" gives one number, "100x960" is out
        // of range, and a part that Whole rejects is null, which no range matches.
        if (text.Split('x', 'X').Select(Whole).ToArray() is [(>= SmallestSide and <= LargestSide) and int width, (>= SmallestSide and <= LargestSide) and int height])
        {
            return (width, height);
        }

        given.AddError($"--size needs a width and a height from {SmallestSide} to {LargestSide}, such as 540x960, not '{text}'");
        return null;
    }

    /// <summary>
    /// NumberStyles.None allows digits alone, so "-5", " 5" and "1,000" give null, as does a number
    /// too large for an int.
    /// </summary>
    private static int? Whole(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;
}
