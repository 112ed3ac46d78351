namespace Quandrix.Workbench;

/// <summary>Whether a level can still be won after random input inside it, or else be left and won on the next try.</summary>
public static class RecoveryCheck
{
    public const string NextTry = "won on the next try only";

    private const int Attempts = 3;

    /// <summary>Returns how it was won. With <paramref name="picture"/>, a play that had to be given up leaves a PNG there.</summary>
    public static string Run(LevelEntry level, GameOptions options, float seconds, string? picture = null)
    {
        using var game = HeadlessGame.AtQuestion(level.Number, options);
        var played = game.Level;
        var input = new RandomInput(game, new((options.Seed * 10_000) + level.Number)) { Within = played };

        // A bonus chapter goes straight on to its next question.
        var isWon = false;
        game.Player.AfterFrame = () => isWon |= game.IsWon;
        bool IsOpen() => !isWon && played.IsBeingPlayed();

        for (var end = Clock.RealTime + seconds; Clock.RealTime < end && IsOpen();) input.Act();
        game.Wait(3);
        if (isWon) return "won by chance";

        game.Player.Upright();
        for (var attempt = 0; attempt < Attempts && IsOpen(); attempt++)
        {
            if (game.IsShown("BonusLevelPanel/WatchVideo")) game.AcceptBonusOffer();
            else game.TrySolution().Wait(3);
        }

        if (isWon) return "won";
        if (picture is not null) Shots.Save(picture, game.Shot());

        new WayOut(game).ToTheMap();
        game.Wait(1).PlayQuestion(level.Number).Solve();
        return NextTry;
    }
}
