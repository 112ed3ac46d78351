/*
 * Runs the launcher and turns a StartupException into its message and exit code 1.
 */
using Quandrix.Desktop;

NativeHeap.KeepSmall();
try
{
    Launcher.Launch(args);
    return 0;
}
catch (StartupException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
