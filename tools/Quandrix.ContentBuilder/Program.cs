/*
 * Runs the content build from the command line. When the stamp is current it stops at once with 0;
 * otherwise it runs ContentBuild and prints each distinct message to the error stream. Any problem
 * gives exit code 1 and leaves the stamp unwritten, so that a failed build is not taken for a
 * finished one.
 */
using System.CommandLine;
using System.Globalization;
using Quandrix.ContentBuilder;

// Numbers must read and print alike on every machine: a German culture would write 0.5 as 0,5.
// Worker threads take this default too.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var rootOption = new Option<DirectoryInfo>("--root") { Description = "The source tree.", DefaultValueFactory = _ => new(".") };
var outOption = new Option<DirectoryInfo>("--out") { Description = "Where the built data goes (default: build/data)." };
var extraOption = new Option<DirectoryInfo[]>("--extra") { Description = "Another folder of screens." };
var command = new RootCommand("Checks the content and builds the game's read-only data.") { rootOption, outOption, extraOption };
command.SetAction(arguments =>
{
    var root = arguments.GetValue(rootOption)!.FullName;
    // The default lies under the given root, not under the current folder.
    var outFolder = arguments.GetValue(outOption)?.FullName ?? Path.Combine(root, "build", "data");
    var extras = Array.ConvertAll(arguments.GetValue(extraOption) ?? [], folder => folder.FullName);
    var stamp = new BuildStamp(outFolder, [Path.Combine(root, "content"), .. extras]);
    if (stamp.IsCurrent) return 0;

    var problems = new ContentBuild(root, outFolder, extras).Run();
    foreach (var message in problems.Select(problem => problem.Message).Distinct()) Console.Error.WriteLine(message);
    if (problems.Count > 0) return 1;

    stamp.Write();
    return 0;
});
return command.Parse(args).Invoke();
