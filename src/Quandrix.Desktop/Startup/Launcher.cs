/*
 * Builds the parts of the game in the order in which they depend on each other, then runs the
 * loop. Warm-up and argument parsing work on other threads while the display connects; then come
 * the folder lock, the window's size, the log, the host, the runtime and the window. The using
 * declarations undo this in reverse, so the log closes before the folder is unlocked. An error
 * once the window is open is logged and rethrown as a StartupException.
 */
using System.Drawing;

namespace Quandrix.Desktop;

/// <summary>Puts a desktop game together and plays it until its window is closed.</summary>
internal static class Launcher
{
    // Tests of the window name another folder of built content, and a scene to show in place of the game.
    private static readonly string content = Environment.GetEnvironmentVariable("QUANDRIX_CONTENT") ?? ReadOnlyData.Locate();
    private static readonly string firstScene = Environment.GetEnvironmentVariable("QUANDRIX_SCENE") ?? QuandrixGame.LoginScene;

    public static void Launch(string[] arguments)
    {
        // The three slow things before the first frame are done side by side.
        using var warmUp = new WarmUp(content, firstScene);
        var parsing = Task.Run(() => CommandLine.Parse(arguments, Console.Out));
        using var display = new Display();
        // Null means that help or the version was written. Returning is enough even then, because
        // disposing the warm-up releases the painters that still wait for a scale.
        if (parsing.GetAwaiter().GetResult() is not { } options) return;

        using var folder = new FolderLock(options.DataFolder);
        var size = display.WindowSize(options.Size);
        var kept = WindowMemory.Load(folder.Folder) is { } last
            ? WindowMemory.OnScreen(options.Size is null ? last : last with { Width = size.Width, Height = size.Height }, display.UsableAreas(), WindowLayout.Fitting)
            : (Rectangle?)null;
        // A remembered place wins over the computed size, but a size from --size has already
        // replaced the remembered one above, so only the position is kept then.
        if (kept is { } place) size = (place.Width, place.Height);
        // The rehearsal needs pixels: a window 405 units wide at density 2 is 810 pixels wide.
        warmUp.Expect(new(size.Width * display.Density, size.Height * display.Density));

        using var log = new LogFile(folder.Folder, options.Verbose ? Console.Out : null);
        var host = new DesktopHost(options, folder.Folder, content, log) { Activity = new ChannelStandIn(folder.Folder, options.PartnerAds) };
        using var runtime = new Runtime(host);
        if (!Catalogue.Has(firstScene)) throw new StartupException($"The game's content is missing from '{content}'.");
        if (options.Level is { } question) LevelShortcut.Arm(question);

        using var window = new GameWindow(size, options.Software, kept?.Location);
        try
        {
            if (firstScene == QuandrixGame.LoginScene) QuandrixGame.Boot();
            else Scene.Load(firstScene);
            warmUp.Finish();
            new GameLoop(runtime, host, window).Run(afterFirstFrame: firstScene == QuandrixGame.LoginScene ? warmUp.ReadAhead : null);
            // Place is null for a minimised, maximised or full-screen window, and what was saved
            // before then stays.
            if (window.Place is { } closedAt) WindowMemory.Save(folder.Folder, closedAt);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            throw new StartupException($"Quandrix stopped because of an error, which is described in '{Path.Combine(folder.Folder, LogFile.Name)}'.");
        }
    }
}
