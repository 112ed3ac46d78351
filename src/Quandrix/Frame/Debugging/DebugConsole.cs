namespace Quandrix.Frame;

/// <summary>Opens and closes the debug panel over the main scene. Only a debug run has one.</summary>
public sealed class DebugConsole : Component
{
    private const string PanelKey = "DebugPanel";

    private Node? panel;

    public static void Inject()
    {
        if (Runtime.Host.IsDebug) new Node(nameof(DebugConsole)) { Persistent = true }.Add<DebugConsole>();
    }

    protected override void OnFrame()
    {
        if (!Keyboard.WentDown(Key.Debug) || Scene.Name != QuandrixGame.MainScene) return;

        if (panel.Exists()) panel.Get<Window>()!.Toggle();
        else panel = Catalogue.Get(PanelKey).Instantiate();
    }
}
