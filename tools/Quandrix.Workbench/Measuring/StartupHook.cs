using System.Text.Json;
using Quandrix.Desktop;
using Quandrix.Workbench;

/// <summary>
/// .NET calls this, by its name and outside any namespace, before the main method of a process that names the workbench in
/// DOTNET_STARTUP_HOOKS. So the shipped code and runtime settings are measured, and the game needs no scripted player of its own.
/// </summary>
internal static class StartupHook
{
    public static void Initialize()
    {
        NativeHeap.KeepSmall();
        using (var playthrough = new Playthrough())
        {
            Console.WriteLine(JsonSerializer.Serialize(playthrough.Run(Environment.GetCommandLineArgs()[1..])));
        }

        Environment.Exit(0);
    }
}
