/*
 * Holds the state that the rest of the game asks the application for: whether it is online, the
 * records read from the writable folder, and the configurations. Initialize must run before the
 * records are used, since it makes, updates and repairs the files behind them, and what a property
 * has read stays in its field. A poll keeps State current after that. Pausing stores the time and
 * saves the preferences, and IsCapping decides from the stored time of the last interstitial
 * whether another is due.
 */
using Quandrix.Models;
using static Quandrix.Frame.AppConstants;

namespace Quandrix.Frame;

/// <summary>
/// ONLINE is the default value, so State reads as online until a check says otherwise.
/// </summary>
public enum AppState { ONLINE, OFFLINE }

/// <summary>The application as a whole: network state, local records, configuration, pausing.</summary>
public sealed partial class AppManager : MonoSingleton<AppManager>
{
    private const float NetworkPollSeconds = 2;

    public readonly IRemoteSettings mainRemote = new NonRemoteSettings();

    private Routine? networkPoll;
    private List<Language>? m_languages;
    private Version? m_version;
    private CrossPromo? crossPromo;
    private SpecialQuestionsPool? bonusPool;
    private MapGifts? mapGifts;
    private List<QuestionHardness>? hardQuestionList;
    private List<Level>? pibbetsLevels;
    private List<Level>? lumbosLevels;
    private CustomLocalNotifications? customNotifications;
    private AdCapping? adCapping;

    public AppState State { get; set; }

    // A record is read on first use and kept for the run; a damaged file's failure reaches the caller.
    public List<Language>? Languages => m_languages ??= FileUtilities.ReadRecord<LanguageList>(LocalFileLanguages)?.Languages;
    /// <summary>
    /// A missing record is replaced by a default that is then kept too, so a file that appears
    /// later in the run is not noticed. Languages has no such default and is read again while it is
    /// null.
    /// </summary>
    public Version DBVersion => m_version ??= FileUtilities.ReadRecord<Version>(LocalFileVersion) ?? new() { Total = GameDataLastLevel };
    public CrossPromo CrossPromo => crossPromo ??= FileUtilities.ReadRecord<CrossPromo>(LocalFileCrossPromo) ?? new();
    public SpecialQuestionsPool BonusPool => bonusPool ??= FileUtilities.ReadRecord<SpecialQuestionsPool>(LocalFileBonusPool) ?? new();
    public MapGifts MapGifts => mapGifts ??= FileUtilities.ReadRecord<MapGifts>(LocalFileMapGifts) ?? new();

    /// <summary>
    /// A missing config gives an empty list, but an exception while loading reaches the caller,
    /// unlike in the two properties that use TryLoadConfig.
    /// </summary>
    public List<QuestionHardness> HardQuestionList => hardQuestionList ??= WGUtility.LoadConfig<HardQuestions>()?.HardQuestionList ?? [];
    public List<Level> PibbetsJourneyLevels => pibbetsLevels ??= WGUtility.LoadConfig<PibbetsJourney>()?.PibbetsLevels ?? [];
    public List<Level> LumbosJourneyLevels => lumbosLevels ??= WGUtility.LoadConfig<LumbosJourney>()?.LumbosLevels ?? [];
    public CustomLocalNotifications CustomNotifications => customNotifications ??= TryLoadConfig<CustomLocalNotifications>() ?? new();
    /// <summary>
    /// Loaded afresh at each access, so changed limits take effect during the run. When loading
    /// fails, the last good config serves, and before there is one, the defaults.
    /// </summary>
    public AdCapping AdCappingConfig => adCapping = TryLoadConfig<AdCapping>() ?? adCapping ?? new();

    public List<Language>? GetLanguages() => Languages;

    public void Initialize()
    {
        this.Print("Application manager initialized");
        if (!UtilityExtensions.IsHaveInternetConnection())
        {
            this.Print("Continue with local conf");
            State = AppState.OFFLINE;
        }

        // A second call keeps the poll that is already running instead of starting another.
        networkPoll ??= Every(NetworkPollSeconds, NetworkPollSeconds, CheckNetworkState);
        MakeFirstRunCopies();
        // The order matters: the update compares versions with the copies just made, and the
        // restore comes last so that it checks the final files against the shipped ones.
        UpdateCopies();
        RestoreCopies();
    }

    public void CheckNetworkState() => State = UtilityExtensions.IsHaveInternetConnection() ? AppState.ONLINE : AppState.OFFLINE;

    public void RestartApplication()
    {
        this.Print("Restarting application..");
        this.Attempt(() => Scene.LoadAsync(QuandrixGame.InitScene));
    }

    /// <summary>Whether an interstitial would come too soon after the last, at the levels where that is limited.</summary>
    public bool IsCapping()
    {
        var capping = false;
        // If the check throws, capping stays false and the advertisement is allowed.
        this.Attempt(() => capping = IsWithinCappingInterval());
        this.Print(capping ? "Interstial Ad Capping is active!" : "Interstial Ad Capping is passive!");
        return capping;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            // The IsCreated tests keep a pause from bringing these managers to life merely to
            // update them.
            if (NotificationManager.IsCreated) NotificationManager.Instance.SetNotificationStatus();
            if (DailyRewards.IsCreated) DailyRewards.Instance.Initialize();
            if (DailyChallenge.IsCreated) DailyChallenge.Instance.InitializeTimer();
            StoredTime.Write(PlayerPrefKeyLastActiveTime, Clock.SteadyNow);
        }
        else if (NotificationManager.IsCreated)
        {
            NotificationManager.Instance.CancelAllNotification();
        }

        // Reached on pausing and on resuming alike, after the time above has been written.
        Preferences.Save();
    }

    /// <summary>
    /// Turns an exception into null, so that callers need only one fallback for both a missing and
    /// a damaged config.
    /// </summary>
    private static T? TryLoadConfig<T>() where T : class, new()
    {
        try
        {
            return WGUtility.LoadConfig<T>();
        }
        catch (Exception)
        {
            return null;
        }
    }

    private bool IsWithinCappingInterval()
    {
        var config = AdCappingConfig;
        if (!config.Enabled || !config.Levels.Contains(ProfileManager.Instance.User.OpenedLevel)) return false;

        // With no stored time there is nothing to keep a distance from, so the first interstitial
        // is not held back.
        if (StoredTime.Read(PlayerPrefKeyLastInterstialAdTime) is not { } last) return false;

        var now = Clock.SteadyNow;
        var seconds = (now - last).TotalSeconds;
        this.Print(FormattableString.Invariant($"lastActiveTime: {last} Now: {now} Diff: {seconds} Interval: {config.Interval}"));
        // With an interval of 60, an advertisement shown 45 seconds ago still blocks the next; at
        // exactly 60 seconds it no longer does.
        return seconds < config.Interval;
    }
}
