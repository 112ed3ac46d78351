/*
 * Defines the workbench's command line: each verb is a command whose handler gets the parsed
 * arguments and a GameOptions made from the language and seed. Verb registers the command on the
 * root and wraps its handler, so that a failure becomes a line on standard error and exit code 1.
 * Verbs that go through many items hand them to Verdicts.Judge with a function for one item, and
 * return its result as the exit code. Several commands share option and argument objects, and a
 * handler reads a value by passing the same object to the parse result.
 */
using System.CommandLine;
using Quandrix.Workbench;

var language = new Option<string>("--language") { Description = "The phone's language.", DefaultValueFactory = _ => "English", Recursive = true };
var seed = new Option<int>("--seed") { Description = "The seed of the game's random numbers.", DefaultValueFactory = _ => 1, Recursive = true };
var output = new Option<string>("--out") { Description = "Where to write.", Required = true };
var solved = new Option<bool>("--solved") { Description = "Show the level as it is won." };
var data = new Option<string>("--data") { Description = "A data folder to use and keep." };
var minutes = new Option<double>("--minutes") { Description = "Game minutes for each run.", DefaultValueFactory = _ => 30 };
var runs = new Option<int>("--runs") { Description = "How many runs, with the seeds from --seed on.", DefaultValueFactory = _ => 1 };
var screens = new Option<bool>("--screens") { Description = "Begin at the end of each tour in turn." };
var afterMonkey = new Option<float?>("--after-monkey") { Description = "Instead, win each level after this many seconds of random input inside it." };
var pictures = new Option<string>("--pictures") { Description = "A folder for pictures of the screens where it got stuck." };
var kills = new Option<int>("--count") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
var targets = new Argument<string[]>("targets") { Description = "Question numbers or screens; all by default." };
var target = new Argument<string>("target") { Description = "A question number, the name of a tour, or a content key." };
var names = new Argument<string[]>("names") { Description = "Languages; all by default." };
var complete = new Option<bool>("--complete") { Description = "Fail a language whose level texts are not all translated from the current English." };
var script = new Argument<FileInfo>("file").AcceptExistingOnly();
var root = new RootCommand("Plays and pictures the game without a window.") { language, seed };

Verb(new("check", "Plays each level's mistake and solution.") { targets, afterMonkey, pictures }, (given, options) => Verdicts.Judge(Chosen(given, Questions()), question =>
{
    var level = LevelEntry.Find(question) ?? throw new WorkbenchException("there is no such question");
    // The option is nullable so that leaving it out differs from giving 0, which still takes this
    // branch. The recovery check then replaces the usual one, and its text becomes the verdict.
    if (given.GetValue(afterMonkey) is { } seconds) return RecoveryCheck.Run(level, options, seconds, Picture(given, question));

    // A broken promise is thrown, so reaching the next line means that the level passed.
    LevelCheck.Run(level, options);
    return "won";
}));

Verb(new("shot", "Writes a PNG of a level or a screen.") { target, output, solved }, (given, options) =>
{
    var name = given.GetRequiredValue(target);
    Shots.Save(given.GetRequiredValue(output), given.GetValue(solved) ? Shots.Solved(name, options) : Shots.Visit(name, options, game => game.Shot()));
    return 0;
});

Verb(new("sheet", "Writes contact sheets of levels and screens.") { targets, output }, (given, options) =>
    ContactSheets.Make(Chosen(given, Questions().Concat(Shots.Tours)), given.GetRequiredValue(output), options));

Verb(new("drive", "Plays a script of gestures against the whole game.") { script, data }, (given, options) => Verdicts.Judge(
    [given.GetRequiredValue(script)],
    file =>
    {
        // Without --data the folder is null, which leaves the choice of folder to the game's own
        // start.
        using var drive = new DriveScript(options with { DataFolder = given.GetValue(data) });
        drive.Play(file.FullName);
    },
    "played"));

Verb(new("journey", "Plays from a fresh install through every map level, by input alone."), (_, options) =>
{
    // One journey carries its game from each level to the next, so the levels must run in order
    // and one at a time; hence parallel is false below.
    using var journey = new Journey(options);
    return Verdicts.Judge(Journey.Levels, journey.Play, "won", parallel: false, beforeTotal: () =>
        Console.WriteLine($"pressed on the way: {string.Join(", ", journey.Presses.Select(press => $"{press.Key} x{press.Value}"))}"));
});

Verb(new("monkey", "Plays at random; fails on a logged error, a damaged save or a screen with no way out.") { minutes, runs, screens, pictures }, (given, options) =>
{
    // With --seed 5 and --runs 3 the seeds are 5, 6 and 7, and each run puts its own in the
    // options.
    var seeds = Enumerable.Range(options.Seed, given.GetValue(runs));
    if (!given.GetValue(screens)) return Verdicts.Judge(seeds, run => Monkey.Run(options with { Seed = run }, given.GetValue(minutes), Picture(given, $"seed-{run}")));

    // Pairs each tour with each seed, so 4 tours and 3 runs make 12 plays. Both go into the
    // picture's name, or plays would overwrite each other's pictures.
    return Verdicts.Judge(
        Shots.Tours.SelectMany(_ => seeds, (tour, seed) => (tour, seed)),
        run => Monkey.RunFrom(run.tour, options with { Seed = run.seed }, given.GetValue(minutes), Picture(given, $"{run.tour}-{run.seed}")));
});

Verb(new("kills", "Kills a game's process again and again while it saves.") { kills }, (given, options) => KillCheck.Run(given.GetValue(kills), options.Seed));

// Hidden keeps this verb out of the help. Its name comes from KillCheck, so that both places share
// one spelling.
Verb(new(KillCheck.VictimVerb) { Hidden = true, Options = { data } }, (given, options) => KillCheck.SaveUntilKilled(options with { DataFolder = given.GetValue(data) }));

Verb(new("languages", "Finds untranslated interface texts, missing glyphs and texts that do not fit.") { names, complete }, (given, _) =>
    Verdicts.Judge(given.GetValue(names) is { Length: > 0 } chosen ? chosen : LanguageCheck.All, name => LanguageCheck.Run(name, given.GetValue(complete))));

// The default is empty here, so without targets Measure.Run gets an empty array and not every
// question.
Verb(new("measure", "Takes the published game's speed and memory in a window.") { targets }, (given, _) => Measure.Run(Chosen(given, [])));

return root.Parse(args).Invoke();

static IEnumerable<string> Questions() => LevelEntry.All.Select(level => level.ToString());

// The targets as typed, or all of the given ones when none were typed. Nothing is checked here; an
// unknown name fails later, in the code that looks it up.
string[] Chosen(ParseResult given, IEnumerable<string> all) => given.GetValue(targets) is { Length: > 0 } chosen ? chosen : [.. all];

// Null without --pictures, which tells the callee to write no picture.
string? Picture(ParseResult given, string name) => given.GetValue(pictures) is { } folder ? Path.Combine(folder, name + ".png") : null;

void Verb(Command command, Func<ParseResult, GameOptions, int> run)
{
    root.Add(command);
    command.SetAction(given =>
    {
        // Stays 1 when the handler throws, because the assignment in the lambda is then never
        // reached.
        var result = 1;
        var options = new GameOptions { Language = given.GetRequiredValue(language), Seed = given.GetValue(seed) };
        if (Verdicts.WhyFailed(() => result = run(given, options)) is { } why) Console.Error.WriteLine($"FAILED: {why}");
        return result;
    });
}
