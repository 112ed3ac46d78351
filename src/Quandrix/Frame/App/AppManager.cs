using System.Globalization;
using Quandrix.Models;
using static Quandrix.Frame.AppConstants;

namespace Quandrix.Frame;

public enum AppState { ONLINE, OFFLINE }

/// <summary>The application as a whole: network state, local records, configuration, pausing.</summary>
public sealed partial class AppManager : MonoSingleton<AppManager>
{
    private const float NetworkPollSeconds = 2;

    public readonly IRemoteSettings mainRemote = new NonRemoteSettings();

    private Routine? networkPoll;

    public AppState State { get; set; }

    // A record is read on first use and kept for the run; a damaged file's failure reaches the caller.
    public List<Language>? Languages => field ??= FileUtilities.ReadRecord<LanguageList>(LocalFileLanguages)?.Languages;
    public Version DBVersion => field ??= FileUtilities.ReadRecord<Version>(LocalFileVersion) ?? new() { Total = GameDataLastLevel };
    public CrossPromo CrossPromo => field ??= FileUtilities.ReadRecord<CrossPromo>(LocalFileCrossPromo) ?? new();
    public SpecialQuestionsPool BonusPool => field ??= FileUtilities.ReadRecord<SpecialQuestionsPool>(LocalFileBonusPool) ?? new();
    public MapGifts MapGifts => field ??= FileUtilities.ReadRecord<MapGifts>(LocalFileMapGifts) ?? new();

    public List<QuestionHardness> HardQuestionList => field ??= WGUtility.LoadConfig<HardQuestions>()?.HardQuestionList ?? [];
    public List<Level> PibbetsJourneyLevels => field ??= WGUtility.LoadConfig<PibbetsJourney>()?.PibbetsLevels ?? [];
    public List<Level> LumbosJourneyLevels => field ??= WGUtility.LoadConfig<LumbosJourney>()?.LumbosLevels ?? [];
    public CustomLocalNotifications CustomNotifications => field ??= TryLoadConfig<CustomLocalNotifications>() ?? new();
    public AdCapping AdCappingConfig => field = TryLoadConfig<AdCapping>() ?? field ?? new();

    public List<Language>? GetLanguages() => Languages;

    public void Initialize()
    {
        this.Print("Application manager initialized");
        if (!UtilityExtensions.IsHaveInternetConnection())
        {
            this.Print("Continue with local conf");
            State = AppState.OFFLINE;
        }

        networkPoll ??= Every(NetworkPollSeconds, NetworkPollSeconds, CheckNetworkState);
        MakeFirstRunCopies();
        RestoreCopies();
    }

    public void CheckNetworkState() => State = UtilityExtensions.IsHaveInternetConnection() ? AppState.ONLINE : AppState.OFFLINE;

    public void RestartApplication()
    {
        this.Print("Restarting application..");
        this.Attempt(() => Scene.LoadAsync("Init"));
    }

    /// <summary>Whether an interstitial would come too soon after the last, at the levels where that is limited.</summary>
    public bool IsCapping()
    {
        var capping = false;
        this.Attempt(() => capping = IsWithinCappingInterval());
        this.Print(capping ? "Interstial Ad Capping is active!" : "Interstial Ad Capping is passive!");
        return capping;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            if (NotificationManager.IsCreated) NotificationManager.Instance.SetNotificationStatus();
            if (DailyRewards.IsCreated) DailyRewards.Instance.Initialize();
            if (DailyChallenge.IsCreated) DailyChallenge.Instance.InitializeTimer();
            Preferences.SetString(PlayerPrefKeyLastActiveTime, Clock.SteadyNow.ToString(FMT, CultureInfo.InvariantCulture));
        }
        else if (NotificationManager.IsCreated)
        {
            NotificationManager.Instance.CancelAllNotification();
        }

        Preferences.Save();
    }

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

        var stored = Preferences.GetString(PlayerPrefKeyLastInterstialAdTime);
        if (stored.Length == 0) return false;

        var last = DateTime.ParseExact(stored, FMT, CultureInfo.InvariantCulture);
        var now = Clock.SteadyNow;
        var seconds = (now - last).TotalSeconds;
        this.Print(FormattableString.Invariant($"lastActiveTime: {last} Now: {now} Diff: {seconds} Interval: {config.Interval}"));
        return seconds < config.Interval;
    }
}
