using Quandrix.WexhollowGames.Kestrune.Managers;

namespace Quandrix.Frame;

/// <summary>The game's entry point, which a host calls right after it has made its <see cref="Runtime"/>.</summary>
public static class QuandrixGame
{
    public const string LoginScene = "Login";
    public const string InitScene = "Init";
    public const string MainScene = "Quandrix";

    public static void Boot()
    {
        // Content's own sounds must respect a switch that was turned off in an earlier run.
        SoundStep.SoundFX = Settings.SoundFX;
        GlobalEventsManager.Inject();
        InternetConnectionManager.Inject();
        Scene.Order = [LoginScene, InitScene, MainScene];
        Scene.Load(LoginScene);
        PauseStateManager.Inject();
        DebugConsole.Inject();
    }
}
