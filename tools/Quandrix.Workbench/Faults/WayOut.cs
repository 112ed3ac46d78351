namespace Quandrix.Workbench;

/// <summary>A lost player who presses one button after another, to get to the map and from there into a level.</summary>
public sealed class WayOut(HeadlessGame game)
{
    private const float LongestSearch = 180;

    // Tried before other buttons that have been pressed as often.
    private static readonly string[] signposts = ["PlayButton", "MapButton", "SettingsButton"];

    private readonly Dictionary<string, int> presses = [];

    private bool IsMapFree => game.State == GameState.Map && MapLevelControls.Instance.mapState == MapState.Idle && HitTest.At(Screen.Centre) is null;

    /// <exception cref="WorkbenchException">The screen has no way out.</exception>
    public void ToTheMap() => Search(() => game.State == GameState.Map, "to the map");

    /// <exception cref="WorkbenchException">The screen has no way out.</exception>
    public void IntoALevel()
    {
        ToTheMap();
        Search(() => game.State == GameState.Playing && GameManager.Instance.PlayedLevel.Exists(), "into a level");
    }

    /// <summary>The screen's buttons, and the level's pieces that stand in for those it borrowed and press them when tapped.</summary>
    private IEnumerable<Node> Pressable => game.ReachableButtons.Select(button => button.Node)
        .Concat(Scene.FindAll<StandIn>().Select(standIn => standIn.Node).Where(piece => HitTest.At(piece.WorldCentre) is { } hit && hit.IsWithin(piece)));

    private static Vector2 OnScreen(Node mapPiece) => Camera.Main!.WorldToScreen(mapPiece.WorldCentre);

    private static bool IsInView(Vector2 point) => new Rect(Vector2.Zero, Screen.Size).Contains(point);

    private void Search(Func<bool> isThere, string whither)
    {
        for (var end = Clock.RealTime + LongestSearch; !isThere(); game.Wait(0.6f))
        {
            if (Clock.RealTime > end)
            {
                throw new WorkbenchException($"no way {whither} from the state {game.State}, with the buttons: {string.Join(", ", Pressable.Select(node => node.Name))}");
            }

            if (IsMapFree) ChooseLevel();
            else PressAButton();
        }
    }

    private void PressAButton()
    {
        var button = Pressable.OrderBy(node => presses.GetValueOrDefault(node.Name)).ThenBy(node => !signposts.Contains(node.Name)).FirstOrDefault();
        if (button is null) return;

        presses[button.Name] = presses.GetValueOrDefault(button.Name) + 1;
        game.Player.Tap(button.WorldCentre - Screen.Centre);
    }

    /// <summary>Taps the highest open level in view, or scrolls towards it.</summary>
    private void ChooseLevel()
    {
        var highest = Math.Min(game.Profile.OpenedLevel, LevelEntry.MapLength);
        var open = Scene.FindAll<NumberButtonControls>().Where(button => button.ButtonNumber <= highest).OrderByDescending(button => button.ButtonNumber);
        if (open.Select(button => OnScreen(button.Node)).Where(point => IsInView(point) && HitTest.At(point) is null).ToList() is [var point, ..]) game.Player.Tap(point - Screen.Centre);
        else game.Player.Swipe(Vector2.Zero, SwipeDirection.Up);
        game.Wait(0.5f);
    }
}
