/*
 * Tests a level in up to three games, each started anew so that nothing carries over: left idle,
 * solved at once, and failed by its mistake before being solved. The first broken promise throws,
 * so a normal return means that all held.
 */
namespace Quandrix.Workbench;

/// <summary>Plays one level in every way that it promises to behave.</summary>
public static class LevelCheck
{
    private const float IdleSeconds = 20;

    /// <exception cref="WorkbenchException">The level broke a promise.</exception>
    /// <exception cref="GestureException">A gesture could not be played.</exception>
    public static void Run(LevelEntry level, GameOptions? options = null)
    {
        using (var game = HeadlessGame.AtQuestion(level.Number, options))
        {
            RequireFittingTexts(game.Level);
            // If every gesture only waits, idling is the solution, and the idle test would reject
            // a good level.
            var waitingSolves = level.Solution.All(line => Gesture.Parse(line).IsWaiting);
            if (!waitingSolves && game.Wait(IdleSeconds).IsWon) throw new WorkbenchException("it wins by itself");
        }

        using (var game = HeadlessGame.AtQuestion(level.Number, options)) WinOnce(game, level);
        if (level.Mistake.Length == 0) return;

        using (var game = HeadlessGame.AtQuestion(level.Number, options))
        {
            game.Do(level.Mistake).Player.WaitUntil(() => game.Logged(" - Failure") > 0, 10, "its mistake to fail it");
            if (game.Wait(2).IsWon) throw new WorkbenchException("its mistake wins it");
            if (level.IsBonus) game.AcceptBonusOffer();
            WinOnce(game, level);
        }
    }

    public static void RequireFittingTexts(Node root)
    {
        if (LanguageCheck.FaultsIn(root) is [var fault, ..]) throw new WorkbenchException(fault);
    }

    private static void WinOnce(HeadlessGame game, LevelEntry level)
    {
        RequireFittingTexts(game.Solve().Level);
        // Waits before counting the logged wins, so that a second one shows up as well as a
        // missing one.
        var wins = game.Wait(8).Logged($"({(level.IsBonus ? nameof(BonusLevelManager) : nameof(GameManager))}): Success");
        if (wins != 1) throw new WorkbenchException($"it was won {wins} times");
        // Winning map level 7 must leave 8 as the opened level, neither 7 nor 9.
        if (level.MapLevel is { } number && game.Profile.OpenedLevel != number + 1) throw new WorkbenchException("the win did not open exactly one level");
    }
}
