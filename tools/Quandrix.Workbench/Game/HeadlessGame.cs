using Quandrix.Desktop;

namespace Quandrix.Workbench;

/// <summary>The whole game on the headless host. Disposing it fails if an error was logged that nobody expected.</summary>
public sealed partial class HeadlessGame : IDisposable
{
    // The pool's order is rejected for as long as the map is shorter than its full length, and any player may mistype a number.
    private readonly HashSet<string> expectedErrors = [AdmostRemoteHelper.InvalidQuestionList, BaseCellManager.NotAWholeNumber];
    private readonly List<string> earlierErrors = [];
    private readonly GameOptions options;

    private HeadlessGame(GameOptions options)
    {
        this.options = options;
        DataFolder = options.DataFolder is { } kept ? Directory.CreateDirectory(kept).FullName : Directory.CreateTempSubdirectory("quandrix-").FullName;
    }

    public string DataFolder { get; }
    public HeadlessHost Host { get; private set; } = null!;
    public Runtime Runtime { get; private set; } = null!;
    public ScriptedPlayer Player { get; private set; } = null!;

    public ChannelStandIn Channel => (ChannelStandIn)Host.Activity!;
    public UserProfile Profile => ProfileManager.Instance.User;
    public GameState State => GameManager.Instance.State;

    public IEnumerable<Button> ReachableButtons => Scene.FindAll<Button>().Where(button => button.Interactable && HitTest.At(button.Node.WorldCentre) == button.Node);

    public IEnumerable<string> UnexpectedErrors => earlierErrors.Concat(Host.Errors).Where(error => !expectedErrors.Any(error.Contains));

    /// <summary>Boots and waits for the main scene. Without a profile it is a fresh install, which opens level 1; with one, the map.</summary>
    public static HeadlessGame Start(UserProfile? profile = null, GameOptions? options = null) => Boot(profile, options).ReachMainScene();

    /// <summary>Boots to the first frame of the login scene.</summary>
    public static HeadlessGame Boot(UserProfile? profile = null, GameOptions? options = null)
    {
        var game = new HeadlessGame(options ?? new());
        game.Launch(game.options.Now);
        if (profile is not null)
        {
            File.WriteAllBytes(Path.Combine(game.DataFolder, AppConstants.LocalFileUserProfile), DataFile.Of(profile));
            Settings.IsFirstLevelPlayed = true;

            // A player who has come this far has had the first login bonus.
            StoredTime.Write(DailyRewards.LastRewardTimeKey, game.Host.Now);
            Preferences.SetInt(DailyRewards.LastRewardKey, 2);
        }

        game.options.Prepare?.Invoke();
        QuandrixGame.Boot();
        return game;
    }

    public HeadlessGame ReachMainScene()
    {
        Player.WaitUntil(() => Scene.Name == QuandrixGame.MainScene, what: "the main scene").Wait(0.5f);
        return this;
    }

    /// <summary>Closes the game, or kills it, and starts it again on the same folder that much later.</summary>
    public HeadlessGame Restart(TimeSpan later = default, bool killed = false)
    {
        if (!killed) Runtime.Quit();
        var now = Host.Now + later;
        earlierErrors.AddRange(Host.Errors);
        Runtime.Dispose();
        Launch(now);
        QuandrixGame.Boot();
        return ReachMainScene();
    }

    /// <summary>Minimises the window, and restores it that much later.</summary>
    public HeadlessGame Pause(TimeSpan away = default)
    {
        Touches.CancelAll();
        Runtime.Pause(true);
        Host.Origin += away;
        Runtime.Pause(false);
        return this;
    }

    /// <summary>Lets errors that contain this text pass.</summary>
    public HeadlessGame Expect(string error)
    {
        expectedErrors.Add(error);
        return this;
    }

    public HeadlessGame Do(params IEnumerable<string> gestures)
    {
        Player.Do(gestures);
        return this;
    }

    /// <summary>Taps a piece and lets what it opens settle.</summary>
    public HeadlessGame Tap(string piece)
    {
        Player.Tap(piece).Wait(0.5f);
        return this;
    }

    public HeadlessGame Wait(float seconds)
    {
        Player.Wait(seconds);
        return this;
    }

    /// <summary>Puts a panel on the screen by its content key, for looking at one that the player cannot reach from here.</summary>
    public HeadlessGame Open(string key)
    {
        if (!Catalogue.Has(key)) throw new WorkbenchException($"there is no level or screen '{key}'");

        Catalogue.Get(key).Instantiate(null, panel => panel.GetOrAdd<Canvas>());
        return Wait(1);
    }

    public bool IsShown(string piece) => Player.IsShown(piece);

    /// <summary>How many lines of this run's log end with that text.</summary>
    public int Logged(string ending) => Host.Entries.Count(entry => entry.Text.EndsWith(ending, StringComparison.Ordinal));

    /// <summary>The screen as a PNG.</summary>
    public byte[] Shot(int width = 540) => Renderer.Capture(width, width * Screen.Height / Screen.Width).EncodePng();

    public void Dispose()
    {
        var errors = UnexpectedErrors.ToList();
        Runtime.Dispose();
        if (options.DataFolder is null) Directory.Delete(DataFolder, recursive: true);
        if (errors.Count > 0) throw new WorkbenchException($"logged an error: {errors[0]}");
    }

    private void Launch(DateTime? now)
    {
        Host = new(DataFolder, ReadOnlyData.Locate()) { Seed = options.Seed, SystemLanguage = options.Language, IsOnline = !options.Offline, IsDebug = options.Debug };
        Host.Origin = now ?? Host.Origin;
        Runtime = new(Host);
        Host.Activity = new ChannelStandIn(DataFolder, options.PartnerAds);
        Player = new(Runtime) { AfterFrame = options.AfterFrame };
    }
}
