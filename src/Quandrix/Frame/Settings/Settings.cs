/*
 * Exposes the game's switches and small values as static properties, each read asking the
 * preferences again rather than a copy held here. IsOn, IsOne and Set do the work for the flags
 * and pass each key through Stored, which also fixes the start time for the interstitial cap. Five
 * switches with their own handlers, such as SoundFX, store the new value first and then call the
 * handlers. NonRemoteSettings copies several of these values when it builds its table.
 */
using static Quandrix.Frame.AppConstants;

namespace Quandrix.Frame;

public delegate void SoundFxEventHandler(bool value);
public delegate void InstagramRewardEventHandler(bool value);
public delegate void ShareRewardEventHandler(bool value);
public delegate void FollowRewardEventHandler(bool value);
public delegate void PopupActiveEventHandler(bool value);

/// <summary>The game's switches and small stored values, each one entry of the preferences.</summary>
public static partial class Settings
{
    /// <summary>
    /// The handlers are held per run and are not stored, unlike the switches they report on.
    /// </summary>
    private static readonly PerRun<SoundFxEventHandler?> soundFxEvent = new();
    private static readonly PerRun<InstagramRewardEventHandler?> instagramRewardEvent = new();
    private static readonly PerRun<ShareRewardEventHandler?> shareRewardEvent = new();
    private static readonly PerRun<FollowRewardEventHandler?> followRewardEvent = new();
    private static readonly PerRun<PopupActiveEventHandler?> popupActiveEvent = new();
    private static readonly PerRun<Action<bool>?> adConsentSetEvent = new();

    /// <summary>
    /// These are plain delegate properties, not events: += reads the current handlers, combines
    /// them and writes the result back, while a simple assignment drops the handlers already there.
    /// Null means that nobody listens, hence the ?. at each call.
    /// </summary>
    public static SoundFxEventHandler? SoundFxEvent { get => soundFxEvent.Value; set => soundFxEvent.Value = value; }
    public static InstagramRewardEventHandler? InstagramRewardEvent { get => instagramRewardEvent.Value; set => instagramRewardEvent.Value = value; }
    public static ShareRewardEventHandler? ShareRewardEvent { get => shareRewardEvent.Value; set => shareRewardEvent.Value = value; }
    public static FollowRewardEventHandler? FollowRewardEvent { get => followRewardEvent.Value; set => followRewardEvent.Value = value; }
    public static PopupActiveEventHandler? PopupActiveEvent { get => popupActiveEvent.Value; set => popupActiveEvent.Value = value; }
    public static Action<bool>? AdConsentSetEvent { get => adConsentSetEvent.Value; set => adConsentSetEvent.Value = value; }

    /// <summary>
    /// The second argument of IsOn is what an entry that was never written reads as, so music is on
    /// until it is switched off.
    /// </summary>
    public static bool Music { get => IsOn(PlayerPrefKeyMusic, true); set => Set(PlayerPrefKeyMusic, value); }
    public static bool Vibrate { get => IsOn(PlayerPrefKeyVibrate, true); set => Set(PlayerPrefKeyVibrate, value); }
    public static bool IsRewardAvailable { get => IsOn(PlayerPrefKeyIsRewardAvailable, true); set => Set(PlayerPrefKeyIsRewardAvailable, value); }
    /// <summary>
    /// Without a second argument the fallback is false, so this stays off until something stores
    /// true.
    /// </summary>
    public static bool WeeklyReviewEnabled { get => IsOn(PlayerPrefKeyWeeklyReviewEnabled); set => Set(PlayerPrefKeyWeeklyReviewEnabled, value); }
    public static bool FacebookLoginEnabled { get => IsOn(PlayerPrefKeyFacebookLoginEnabled); set => Set(PlayerPrefKeyFacebookLoginEnabled, value); }
    /// <summary>
    /// Gives 3 while nothing is stored. NonRemoteSettings takes a copy when its table is built, so
    /// a later write reaches that copy only through another Initialize.
    /// </summary>
    public static float ButtonDelay { get => Preferences.GetFloat(Stored(PlayerPrefKeyNoThanksDelay), 3); set => Preferences.SetFloat(PlayerPrefKeyNoThanksDelay, value); }
    public static bool IsInstagramButtonFirstClicked { get => IsOn(PlayerPrefKeyInstagramButtonFirstClicked); set => Set(PlayerPrefKeyInstagramButtonFirstClicked, value); }
    public static bool CrossPromoEnabled { get => IsOn(PlayerPrefKeyCrossPromoEnabled); set => Set(PlayerPrefKeyCrossPromoEnabled, value); }
    public static bool MapGiftsEnabled { get => IsOn(PlayerPrefKeyMapGiftsEnabled); set => Set(PlayerPrefKeyMapGiftsEnabled, value); }
    public static bool CrossPromoMapButtonEnabled { get => IsOn(PlayerPrefKeyCrossPromoMapButtonEnabled); set => Set(PlayerPrefKeyCrossPromoMapButtonEnabled, value); }
    public static bool LocalNotificationsEnabled { get => IsOn(PlayerPrefKeyLocalNotificationsEnabled); set => Set(PlayerPrefKeyLocalNotificationsEnabled, value); }
    public static bool IsFirstLevelPlayed { get => IsOn(PlayerPrefKeyIsFirstLevelPlayed); set => Set(PlayerPrefKeyIsFirstLevelPlayed, value); }
    public static bool PlayFirstLevelEnabled { get => IsOn(PlayerPrefKeyPlayFirstLevelEnabled, true); set => Set(PlayerPrefKeyPlayFirstLevelEnabled, value); }
    /// <summary>
    /// The three advertising switches are on by default and supply the banner, interstitial and
    /// rewarded entries of NonRemoteSettings.
    /// </summary>
    public static bool IsBannerAdEnabled { get => IsOn(PlayerPrefKeyBannerAdEnabled, true); set => Set(PlayerPrefKeyBannerAdEnabled, value); }
    public static bool IsInterstitialAdEnabled { get => IsOn(PlayerPrefKeyInterstitialAdEnabled, true); set => Set(PlayerPrefKeyInterstitialAdEnabled, value); }
    public static bool IsRewardedAdEnabled { get => IsOn(PlayerPrefKeyRewardedAdEnabled, true); set => Set(PlayerPrefKeyRewardedAdEnabled, value); }
    public static bool IsOfferWallEnabled { get => IsOn(PlayerPrefKeyOfferWallEnabled); set => Set(PlayerPrefKeyOfferWallEnabled, value); }
    public static bool IsCharacterHidingEnabled { get => IsOn(PlayerPrefKeyCharacterHidingEnabled); set => Set(PlayerPrefKeyCharacterHidingEnabled, value); }
    public static bool InterstitialAfterWinEnabled { get => IsOn(PlayerPrefKeyInterstitialAfterWinEnabled, true); set => Set(PlayerPrefKeyInterstitialAfterWinEnabled, value); }
    public static bool InterstitialFirstLevelsDisabled { get => IsOn(PlayerPrefKeyInterstitialFirstLevelsDisabled); set => Set(PlayerPrefKeyInterstitialFirstLevelsDisabled, value); }
    /// <summary>
    /// Has no constant for its key, so the literal must stay the same in the getter and the setter,
    /// or a write would never be read back.
    /// </summary>
    public static bool IsForceOfferUpdateRequired { get => IsOne("IsForceOfferUpdateRequired"); set => Set("IsForceOfferUpdateRequired", value); }
    public static string ForcedVersion { get => Preferences.GetString(Stored("ForcedVersion")); set => Preferences.SetString("ForcedVersion", value); }
    public static string OfferedVersion { get => Preferences.GetString(Stored("OfferedVersion")); set => Preferences.SetString("OfferedVersion", value); }
    /// <summary>
    /// Fixed in code: there is no entry behind it and no setter, so it cannot be switched on at run
    /// time.
    /// </summary>
    public static bool IsDebuggerEnabled => false;
    public static bool IsWinpageDoubleRVEnabled => false;

    public static bool SoundFX
    {
        get => IsOn(PlayerPrefKeySound, true);
        set
        {
            // Stored before anyone is told, so a handler that reads SoundFX gets the new value.
            // SoundStep is also set before the handlers run. Reading the property passes nothing
            // to SoundStep; a write does.
            Set(PlayerPrefKeySound, value);
            SoundStep.SoundFX = value;
            SoundFxEvent?.Invoke(value);
        }
    }

    public static bool IsInstagramRewardGiven
    {
        get => IsOn(PlayerPrefKeyInstagramReward);
        set
        {
            Set(PlayerPrefKeyInstagramReward, value);
            // Called on every write, even of an unchanged value or of false, so a handler must
            // look at its argument before it treats the reward as given.
            InstagramRewardEvent?.Invoke(value);
        }
    }

    public static bool IsShareRewardGiven
    {
        get => IsOn(PlayerPrefKeyShareReward);
        set
        {
            Set(PlayerPrefKeyShareReward, value);
            // Writing true twice calls the handlers twice, since no comparison with the earlier
            // value is made, unlike in AdConsent.
            ShareRewardEvent?.Invoke(value);
        }
    }

    public static bool IsFollowRewardGiven
    {
        get => IsOn(PlayerPrefKeyFollowReward);
        set
        {
            Set(PlayerPrefKeyFollowReward, value);
            FollowRewardEvent?.Invoke(value);
        }
    }

    /// <summary>
    /// Kept in the preferences and not just in memory, so a stored true is still read in a later
    /// run until false is written.
    /// </summary>
    public static bool IsPopupActive
    {
        get => IsOn(PlayerPrefKeyIsPopupActive);
        set
        {
            Set(PlayerPrefKeyIsPopupActive, value);
            PopupActiveEvent?.Invoke(value);
        }
    }

    /// <summary>
    /// Stored hands the key back unchanged and is called for its side effect. A new setting should
    /// go through it too, or a run that starts with that setting would begin its interstitial cap
    /// period later.
    /// </summary>
    private static bool IsOn(string key, bool fallback = false) => Preferences.GetFlag(Stored(key), fallback);

    /// <summary>
    /// Compares with the integer 1 although Set writes with SetFlag, so these switches rely on a
    /// true flag being kept as 1.
    /// </summary>
    private static bool IsOne(string key) => Preferences.GetInt(Stored(key)) == 1;

    /// <summary>
    /// Passes through Stored as well, so a run whose first use of the settings is a write also
    /// fixes the start time.
    /// </summary>
    private static void Set(string key, bool value) => Preferences.SetFlag(Stored(key), value);
}
