/*
 * Runs start-up as two routines that share gamestepInitialized, a table with one flag for each
 * step. C_InitializeGameSteps starts a step, waits for its flag and goes on to the next. Complete
 * raises the flags, either from a step's own routine or from a callback handed to the update and
 * IDFA checks. Meanwhile C_EnterGameWhenReady watches the whole table and loads the main scene
 * once no flag is false.
 */
using Quandrix.Models;

namespace Quandrix.Frame;

/// <summary>Brings the game up in five steps, one after another, and then opens the main scene.</summary>
public sealed partial class AppInitializer : Component
{
    private const float PollInterval = 0.01f;

    private readonly IdfaHelper idfaHelper = new();
    private Dictionary<InitializeState, bool> gamestepInitialized = [];

    public enum InitializeState { GameConfigs, ForceOffer, AttCheck, UserData, GameStoreData }

    public void InitializeGame()
    {
        // Filled before either routine starts: an empty table contains no false value, so the main
        // scene would open at once, and Done would fail on a missing key.
        gamestepInitialized = Enum.GetValues<InitializeState>().ToDictionary(step => step, _ => false);
        AppManager.Instance.Initialize();
        Run(C_InitializeGameSteps());
        Run(C_EnterGameWhenReady());
    }

    protected override void OnStart()
    {
        Preferences.SetString(AppConstants.PlayerPrefKeyLastActiveTime, "");
        InitializeGame();
    }

    private IEnumerator<Wait> C_InitializeGameSteps()
    {
        Run(C_InitializeGameConfig());
        yield return Done(InitializeState.GameConfigs);

        // The phase knows nothing of the step table. It reports through the callback, so a phase
        // that did not call back would hold up everything after it.
        Run(C_ForceOfferPhase(ForceOfferCallback));
        yield return Done(InitializeState.ForceOffer);

        idfaHelper.Initialize(this, IdfaCheckCallback);
        yield return Done(InitializeState.AttCheck);

        this.Print("Initializing notifications");
        NotificationManager.Instance.Initialize();
        Run(C_InitializeUserData());
        yield return Done(InitializeState.UserData);

        // No Done follows because this routine has nothing left to start; C_EnterGameWhenReady
        // waits for this last flag.
        Run(C_InitializeStoreData());
    }

    private IEnumerator<Wait> C_InitializeGameConfig()
    {
        AdmostBridge.Instance.Initialize();
        AppManager.Instance.mainRemote.Initialize();
        this.Print("Initializing ads");
        AdsManager.Instance.Initialize();
        this.Print("Initializing analytics");
        AnalyticsManager.Instance.Initialize();
        Complete(InitializeState.GameConfigs, "1. Game configs initialized!");
        yield return Wait.Frame;
    }

    private void ForceOfferCallback() => Complete(InitializeState.ForceOffer, "1. Force Offer Phase Completed!");

    private void IdfaCheckCallback() => Complete(InitializeState.AttCheck, "2. Att Check Phase Completed!");

    /// <summary>
    /// Each wait lets one routine finish before the next begins, so the profile is loaded only
    /// after authentication has ended, and the step completes after all three.
    /// </summary>
    private IEnumerator<Wait> C_InitializeUserData()
    {
        var profiles = ProfileManager.Instance;
        profiles.Initialize();
        yield return Wait.For(profiles.C_AuthenticateUser());
        yield return Wait.For(profiles.C_LoadUserProfile());
        yield return Wait.For(AppManager.Instance.C_LoadVersion());
        OnUserDataInitialized(success: true);
    }

    /// <summary>
    /// Without success the flag stays false, which holds back both the store data and the main
    /// scene.
    /// </summary>
    private void OnUserDataInitialized(bool success)
    {
        if (!success) return;

        Complete(InitializeState.UserData, "3. User Data initialized!");
        AudioManager.Instance.Initialize();
    }

    /// <summary>
    /// The loads run one at a time, and the flag rises after the last awaited one, so the main
    /// scene waits for the sum of their durations.
    /// </summary>
    private IEnumerator<Wait> C_InitializeStoreData()
    {
        var app = AppManager.Instance;
        yield return Wait.For(app.C_LoadLanguages());
        yield return Wait.For(app.C_UpdateQuestionPool());
        yield return Wait.For(app.C_FixLocalProfile());
        yield return Wait.For(app.C_MakeLocalizationSetUp());

        // Not waited for: it goes on after the main scene has opened.
        app.Run(app.C_LocalFileOperations());
        yield return Wait.For(app.C_UpdateWeeklyReviews());
        yield return Wait.For(app.C_UpdateCrossPromo());
        yield return Wait.For(app.C_LoadMapGifts());
        Complete(InitializeState.GameStoreData, "4. Store Data initialized!");
    }

    private IEnumerator<Wait> C_EnterGameWhenReady()
    {
        while (gamestepInitialized.ContainsValue(false)) yield return Wait.Seconds(PollInterval);

        this.Print("Entering Game");
        Scene.LoadAsync(QuandrixGame.MainScene);
    }

    /// <summary>
    /// Looks the flag up at each check instead of capturing its value, so a step that completed
    /// before the wait began, as a callback made at once would do, passes too.
    /// </summary>
    private Wait Done(InitializeState step) => Wait.Until(() => gamestepInitialized[step]);

    private void Complete(InitializeState step, string line)
    {
        gamestepInitialized[step] = true;
        this.Print(line);
    }
}
