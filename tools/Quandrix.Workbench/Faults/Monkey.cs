using static Quandrix.Frame.AppConstants;

namespace Quandrix.Workbench;

/// <summary>Plays the whole game at random. The seed decides the player, the phone and all the input, so a run repeats exactly.</summary>
public sealed class Monkey
{
    private const float WayOutEvery = 90;

    private static readonly string[] optionalFeatures =
    [
        PlayerPrefKeyWeeklyReviewEnabled, PlayerPrefKeyCrossPromoEnabled, PlayerPrefKeyCrossPromoMapButtonEnabled, PlayerPrefKeyOfferWallEnabled, PlayerPrefKeyLuckyWheelBonus,
    ];

    private readonly Random random;
    private readonly HeadlessGame game;
    private readonly RandomInput input;
    private readonly SaveWatch saves;
    private readonly HashSet<GameState> states = [];
    private readonly HashSet<string> questions = [];
    private long frames;
    private int restarts;

    private Monkey(HeadlessGame game, Random random)
    {
        (this.game, this.random) = (game, random);
        input = new(game, random);
        saves = new(game.DataFolder);
        game.Player.AfterFrame = () => frames++;
    }

    private double Seconds => (double)frames / Clock.FramesPerSecond;

    /// <summary>Returns where it has been. With <paramref name="picture"/>, a failure leaves a PNG of the screen there.</summary>
    /// <exception cref="WorkbenchException">An error was logged, a save is damaged, or a screen has no way out.</exception>
    public static string Run(GameOptions options, double minutes, string? picture = null)
    {
        var random = new Random(options.Seed);
        using var game = HeadlessGame.Start(ProfileFor(options.Seed, random), PhoneFor(options, random));
        return Unleash(game, random, minutes, picture);
    }

    /// <summary>Begins on a tour's screen, since chance seldom leads to the rarer ones.</summary>
    public static string RunFrom(string tour, GameOptions options, double minutes, string? picture = null) =>
        Shots.Visit(tour, options, game =>
            Scene.Name == QuandrixGame.MainScene && !game.Host.IsDebug ? Unleash(game, new(options.Seed), minutes, picture) : "left out: a start-up or debug screen");

    private static string Unleash(HeadlessGame game, Random random, double minutes, string? picture)
    {
        var monkey = new Monkey(game, random);
        if (Verdicts.WhyFailed(() => monkey.Play(minutes * 60)) is not { } why)
        {
            return $"survived: {monkey.questions.Count} questions, {monkey.restarts} restarts, level {game.Profile.OpenedLevel} open, states {string.Join(' ', monkey.states.Order())}";
        }

        if (picture is not null) Shots.Save(picture, game.Shot());
        game.Expect("");
        throw new WorkbenchException($"after {(int)monkey.Seconds} s, question {GameManager.Instance.ActiveLevel.LQ}: {why}");
    }

    /// <summary>By turns a fresh install, an early player, one anywhere on the road, and one near its end.</summary>
    private static UserProfile? ProfileFor(int seed, Random random)
    {
        var coins = random.Pick([0, 50, 500]);
        return (seed & 3) switch
        {
            1 => null,
            2 => Profiles.AtLevel(random.Next(2, 21), coins),
            3 => Profiles.AtLevel(random.Next(21, LevelEntry.MapLength), coins),
            _ => Profiles.AtLevel(LevelEntry.MapLength - random.Next(10), coins),
        };
    }

    private static GameOptions PhoneFor(GameOptions options, Random random)
    {
        var features = Array.FindAll(optionalFeatures, _ => random.Next(2) == 0);
        return options with { PartnerAds = random.Next(4) == 0, Prepare = options.Prepare + (() => Array.ForEach(features, key => Preferences.SetFlag(key, true))) };
    }

    private void Play(double seconds)
    {
        for (var nextSearch = WayOutEvery; Seconds < seconds;)
        {
            random.Weighted<Action>(
                (900, input.Act),
                (40, () => game.Shot(108)),
                (25, Solve),
                (4, () => game.Pause(Absence())),
                (3, () => game.Player.PressKey(random.Pick([Key.Escape, Key.Home]))),
                (2, () => Restart(killed: true)),
                (3, () => game.Host.IsOnline = random.Next(4) > 0),
                (3, () => game.Channel.HasVideo = random.Next(4) > 0))();
            if (game.Host.HasQuit) Restart(killed: false);

            Inspect();
            if (Seconds < Math.Min(nextSearch, seconds)) continue;

            new WayOut(game).IntoALevel();
            Inspect();
            nextSearch += WayOutEvery;
        }
    }

    private void Inspect()
    {
        states.Add(game.State);
        if (GameManager.Instance.PlayedLevel is { } level) questions.Add(level.Name);

        // While the map is short of its full length, the level after its last has no question.
        if (game.Profile.OpenedLevel is <= GameDataLastLevel and var open && open > LevelEntry.MapLength) game.Expect("There is no content '0'");
        if (game.UnexpectedErrors.FirstOrDefault() is { } error) throw new WorkbenchException($"logged an error: {error}");

        saves.Expect(game.Profile.PassedLevels.Select(passed => passed.LN));
        saves.Inspect();
    }

    /// <summary>The odd good idea, without which it would never get far.</summary>
    private void Solve()
    {
        if (GameManager.Instance.PlayedLevel.Exists() && HitTest.At(Screen.Centre)?.IsWithin(game.Level) != false) game.TrySolution();
    }

    private TimeSpan Absence() => TimeSpan.FromHours(random.Pick([0, 0.1, 5, 24, 24, 72, -30]));

    private void Restart(bool killed)
    {
        restarts++;
        game.Restart(Absence(), killed).Player.AfterFrame = () => frames++;
    }
}
