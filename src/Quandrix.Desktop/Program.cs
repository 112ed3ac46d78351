using Quandrix.Desktop;

try
{
    // Most starts have no arguments, and need not wait for the parser to load.
    if ((args.Length == 0 ? new Options() : CommandLine.Parse(args, Console.Out)) is { } options) Launcher.Play(options);
    return 0;
}
catch (StartupException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
