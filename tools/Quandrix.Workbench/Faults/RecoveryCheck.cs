namespace Quandrix.Workbench;

/// <summary>Whether a level can still be won after random input inside it, or else be left and won on the next try.</summary>
public sealed class RecoveryCheck
{
    public const string NextTry = "won on the next try only";

    private const int Attempts = 12;

    private readonly HeadlessGame game;
    private readonly Node level;
    private readonly RandomInput input;
    private bool isWon;

    private RecoveryCheck(HeadlessGame game, Random random)
    {
        (this.game, level) = (game, game.Level);
        input = new(game, random) { Within = level };

        // Noted at once, because a bonus chapter goes straight on to its next question.
        game.Player.AfterFrame = () => isWon |= game.IsWon;
    }

    private bool IsOpen => !isWon && level.IsBeingPlayed();

    /// <summary>Returns how it was won. With <paramref name="picture"/>, a play that had to be given up leaves a PNG there.</summary>
    public static string Run(LevelEntry level, GameOptions options, float seconds, string? picture = null)
    {
        using var game = HeadlessGame.AtQuestion(level.Number, options);
        var check = new RecoveryCheck(game, new((options.Seed * 10_000) + level.Number));
        if (check.Stir(seconds)) return "won by chance";
        if (check.Persist()) return "won";
        if (game.Profile.SkippedLevels.Count > 0) return "skipped by chance";
        if (picture is not null) Shots.Save(picture, game.Shot());

        new WayOut(game).ToTheMap();
        game.Wait(1).PlayQuestion(level.Number).Solve();
        return NextTry;
    }

    private bool Stir(float seconds)
    {
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end && IsOpen; ClosePanel()) input.Act();
        game.Wait(3);
        ClosePanel();
        return isWon;
    }

    /// <summary>Some levels borrow a button of the screen, which still opens its panel.</summary>
    private void ClosePanel()
    {
        if (game.ReachableButtons.FirstOrDefault(button => button.Node.Name.StartsWith("Close", StringComparison.Ordinal) && !button.Node.IsWithin(level)) is { } close)
        {
            game.Try(player => player.Tap(close.Node).Wait(0.5f));
        }
    }

    /// <summary>The solution was written for an untouched level. When it does not apply, a little more stirring may bring a state where it does.</summary>
    private bool Persist()
    {
        for (var attempt = 0; attempt < Attempts && IsOpen; attempt++)
        {
            if (game.IsShown("BonusLevelPanel/WatchVideo")) game.AcceptBonusOffer();
            game.Player.Upright();
            ClearTheAnswer();
            if (IsOpen) game.TrySolution().Wait(3);
            if (attempt % 2 == 1) Stir(1);
            if (attempt % 4 == 2) DropEverythingEverywhere();
        }

        return isWon;
    }

    /// <summary>Where any piece fits any place, those that are left need not be a pair that the solution names.</summary>
    private void DropEverythingEverywhere()
    {
        var pieces = level.AllInChildren<Drag>().Select(drag => drag.Node).Where(PieceExtensions.IsPlayer).ToList();
        var places = level.Subtree().Where(PieceExtensions.IsTarget).ToList();
        foreach (var (piece, place) in pieces.SelectMany(piece => places.Select(place => (piece, place))))
        {
            if (IsOpen && piece.IsAlive && place.IsAlive && piece.Get<Drag>() is not null) game.Try(player => player.Drag(piece, place).Wait(0.5f));
        }
    }

    private void ClearTheAnswer()
    {
        if (level.AllInChildren<SingleInput>().FirstOrDefault() is { isNumpadEnabled: false, decrease: { IsActiveInScene: true } minus } stepper)
        {
            game.Player.Tap(minus.WorldCentre - Screen.Centre, stepper.number);
        }

        foreach (var field in level.AllInChildren<InputField>().Where(field => field.Text.Length > 0).ToArray())
        {
            game.Player.Tap(field.Node.WorldCentre - Screen.Centre);
            foreach (var _ in field.Text) game.Player.PressKey(Key.Backspace);
        }
    }
}
