namespace Quandrix.Workbench;

/// <summary>A player who installs the game and plays the map from its first level to its last, by input alone.</summary>
public sealed class Journey(GameOptions options) : IDisposable
{
    private const float LongestWay = 90;
    private const float GlanceSeconds = 0.25f;

    // What such a player presses between two levels, in order of preference: take what is free, decline the rest, go on.
    private static readonly string[] onward =
    [
        "AgreeButton", "ClaimBonus", "ClaimPrize", "SpinButton/ForFree", "LeaveWheel", "GiftContinue", "InfoContinue",
        "NotNow", "NoThanks", "CloseAd", "NextButton", "NoThanksButton", "LevelWindow/PlayButton",
    ];

    private HeadlessGame? game;

    /// <summary>How often each button on the way has been pressed.</summary>
    public Dictionary<string, int> Presses { get; } = [];

    public static IEnumerable<int> Levels => Enumerable.Range(1, LevelEntry.MapLength);

    private HeadlessGame Game => game ?? throw new InvalidOperationException("The journey has not begun.");

    /// <summary>Goes on to that level and wins it. After a failure, the next level starts from a saved game, so that one run finds every fault.</summary>
    public void Play(int level)
    {
        try
        {
            game ??= HeadlessGame.Start(level == 1 ? null : Profiles.AtLevel(level), options);
            Win(level);
        }
        catch
        {
            // Its errors are the failure that is being reported.
            game?.Expect("").Dispose();
            game = null;
            throw;
        }
    }

    public void Dispose() => game?.Dispose();

    private void Win(int level)
    {
        GoOnUntil(() => Game.State == GameState.Playing, level);
        var question = LevelEntry.AtMapLevel(level);
        if (Game.Wait(0.3f).Level.Name != question.ToString()) throw new WorkbenchException($"question {Game.Level.Name} opened in place of {question}");

        Game.Solve().Player.Scope = null;
        GoOnUntil(() => Game.State == GameState.Map && MapLevelControls.Instance.levelWindow.On, level);

        var saved = FileUtilities.ReadRecord<UserProfile>(AppConstants.LocalFileUserProfile);
        if (saved?.OpenedLevel != level + 1 || saved.PassedLevels.Count != level) throw new WorkbenchException("the win is not in the saved profile");
        if (Game.UnexpectedErrors.FirstOrDefault() is { } error) throw new WorkbenchException($"logged an error: {error}");
    }

    private void GoOnUntil(Func<bool> isThere, int level)
    {
        for (var end = Clock.RealTime + LongestWay; !isThere();)
        {
            if (Clock.RealTime > end)
            {
                throw new WorkbenchException($"stuck in the state {Game.State}, with the buttons: {string.Join(", ", Game.ReachableButtons.Select(button => button.Node))}");
            }

            if (!PressOnward() && IsLeftOnTheMap()) Game.Wait(1).Tap($"Level{level}");
            for (var glance = Clock.RealTime + GlanceSeconds; Clock.RealTime < glance && !isThere();) Game.Player.Frames(1);
        }
    }

    // Only a saved game starts on the map with nothing offered.
    private bool IsLeftOnTheMap() => Game.State == GameState.Map && Game.Logged("(GameManager): Success") == 0 && !MapLevelControls.Instance.levelWindow.On;

    private bool PressOnward()
    {
        var shown = Scene.FindAll<Button>().Select(button => button.Node.Name).ToHashSet();
        foreach (var piece in onward.Where(piece => piece.Split('/').Any(shown.Contains) && Game.IsShown(piece)))
        {
            var node = Game.Player.Find(piece);
            if (HitTest.At(node.WorldCentre) is not { } hit || !node.IsWithin(hit) || hit.Get<Button>() is not { Interactable: true }) continue;

            if (node.InParents<Window>() is { } window) LevelCheck.RequireFittingTexts(window.Node);
            Game.Player.Press(hit).Release();
            Presses[piece] = Presses.GetValueOrDefault(piece) + 1;
            return true;
        }

        return false;
    }
}
