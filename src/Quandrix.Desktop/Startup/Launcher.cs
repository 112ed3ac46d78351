namespace Quandrix.Desktop;

/// <summary>Puts a desktop game together and plays it until its window is closed.</summary>
internal static class Launcher
{
    public static void Play(Options options)
    {
        var content = options.ContentFolder ?? ReadOnlyData.Locate();
        var firstScene = options.Scene ?? QuandrixGame.LoginScene;
        using var warmUp = new WarmUp(content, firstScene);
        using var folder = new FolderLock(options.DataFolder);
        using var log = new LogFile(folder.Folder, options.Verbose ? Console.Out : null);
        var host = new DesktopHost(options, folder.Folder, content, log) { Activity = new ChannelStandIn(folder.Folder, options.PartnerAds) };
        using var runtime = new Runtime(host);
        if (!Catalogue.Has(firstScene)) throw new StartupException($"The game's content is missing from '{content}'.");
        if (options.Level is { } question) LevelShortcut.Arm(question);

        using var window = new GameWindow(options);
        try
        {
            if (options.Scene is null) QuandrixGame.Boot();
            else Scene.Load(options.Scene);
            new GameLoop(runtime, host, window).Run();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            throw new StartupException($"Quandrix stopped because of an error, which is described in '{Path.Combine(folder.Folder, LogFile.Name)}'.");
        }
    }
}
