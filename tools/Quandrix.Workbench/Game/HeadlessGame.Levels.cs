namespace Quandrix.Workbench;

public sealed partial class HeadlessGame
{
    private const float LongestPayOff = 15;

    public bool IsWon => GameManager.Instance.IsWon;

    /// <summary>The root of the level being played.</summary>
    public Node Level => GameManager.Instance.PlayedLevel ?? throw new WorkbenchException("no level is being played");

    /// <summary>A game whose player has just reached that question and opened it.</summary>
    public static HeadlessGame AtQuestion(int question, GameOptions? options = null) =>
        Start(Profiles.AtLevel(LevelEntry.Of(question).MapLevel ?? 1), options).PlayQuestion(question);

    /// <summary>Opens a map level as the level window's play button does.</summary>
    public HeadlessGame PlayLevel(int level)
    {
        GameManager.Instance.SetActiveLevel(level);
        GameManager.Instance.GetLevel();
        return AwaitQuestion(LevelEntry.AtMapLevel(level).Number);
    }

    public HeadlessGame PlayQuestion(int question)
    {
        if (LevelEntry.Of(question).MapLevel is { } level) return PlayLevel(level);

        if (ChapterOf(question) is { } chapter) ContinueChapter(chapter, question);
        else if (IsEpisode(question)) OpenEpisode(question).Tap("PlayEpisode");
        else ProfileManager.Instance.OpenSpecificLevelForDebug(question);
        return AwaitQuestion(question);
    }

    /// <summary>Plays the open level's solution up to the very frame of its win.</summary>
    public HeadlessGame Solve()
    {
        Player.Scope = Level;
        foreach (var gesture in LevelEntry.Find(Level.Name)!.Solution)
        {
            if (IsWon) throw new WorkbenchException($"it was won before '{gesture}'");
            Player.Do(gesture);
        }

        Player.WaitUntil(() => IsWon, LongestPayOff, "the win");
        return this;
    }

    /// <summary>Plays as much of the solution as still applies to a level that has been played with.</summary>
    public HeadlessGame TrySolution()
    {
        var level = Player.Scope = Level;
        foreach (var gesture in LevelEntry.Find(level.Name)!.Solution.TakeWhile(_ => !IsWon && level.IsBeingPlayed())) Try(player => player.Do(gesture));
        Player.ReleaseAll();
        return this;
    }

    /// <summary>Gives a gesture up when a piece that it needs is gone or out of reach.</summary>
    public void Try(Action<ScriptedPlayer> gesture)
    {
        try
        {
            gesture(Player);
        }
        catch (GestureException)
        {
            Player.ReleaseAll();
        }
    }

    /// <summary>Goes straight back to the map, without the windows that it would offer on the way.</summary>
    public HeadlessGame Leave()
    {
        Player.ReleaseAll().Scope = null;
        Preferences.SetInt(AppConstants.IsDebugLevel, 0);
        GameManager.Instance.State = GameState.Map;
        Wait(0.2f);

        // Its own buttons would have closed it.
        Scene.Find<WinPanelControls>()?.Node.Destroy();
        return this;
    }

    private HeadlessGame AwaitQuestion(int question)
    {
        Player.WaitUntil(() => GameManager.Instance.PlayedLevel?.Name == LevelEntry.Of(question).ToString(), 5, $"question {question} to open").Wait(0.3f);
        Player.Scope = Level;
        return this;
    }
}
