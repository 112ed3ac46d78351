/*
 * Keeps the consent answers as preference entries, using the IsOn, IsOne and Set helpers that the
 * parts of Settings share. AdConsent also remembers the last value seen in this run, so that it
 * can tell a change from a repeated write.
 */
using static Quandrix.Frame.AppConstants;

namespace Quandrix.Frame;

public enum GDPRStatus { TRUE, FALSE, UNKNOWN }

// What the player was asked about advertising and tracking, and the answers.
public static partial class Settings
{
    private static readonly PerRun<bool> lastAdConsent = new();

    public static bool IsGDPRApplicable { get => IsOne(PlayerPrefKeyIsGDPRApplicable); set => Set(PlayerPrefKeyIsGDPRApplicable, value); }
    public static bool AskIDFA { get => IsOn(PlayerPrefKeyAskIDFA); set => Set(PlayerPrefKeyAskIDFA, value); }
    public static bool IDFAConsent { get => IsOn(PlayerPrefKeyIDFAConsent, true); set => Set(PlayerPrefKeyIDFAConsent, value); }
    public static string IDFAConsentVersion { get => Preferences.GetString(Stored(PlayerPrefKeyIDFAConsentVersion)); set => Preferences.SetString(PlayerPrefKeyIDFAConsentVersion, value); }
    public static bool CheckIDFAConsent { get => IsOne("CheckIDFAConsent"); set => Set("CheckIDFAConsent", value); }
    public static bool CheckAdConsentAsked { get => IsOne(PlayerPrefKeyAdConsentAsked); set => Set(PlayerPrefKeyAdConsentAsked, value); }
    public static bool PreATTPromptEnabled { get => IsOne("PreATTPromptEnabled"); set => Set("PreATTPromptEnabled", value); }
    public static bool PreATTPromptAsked { get => IsOne("PreATTPromptAsked"); set => Set("PreATTPromptAsked", value); }
    public static string IDFAIOSVersion => "14.5";

    /// <summary>
    /// Presence is tested first because IsOn reads a missing entry as false, which would turn
    /// UNKNOWN into FALSE.
    /// </summary>
    public static GDPRStatus CurrentGdprStatus =>
        !Preferences.Has(PlayerPrefKeyIsGDPRApplicable) ? GDPRStatus.UNKNOWN : IsOn(PlayerPrefKeyIsGDPRApplicable) ? GDPRStatus.TRUE : GDPRStatus.FALSE;

    /// <summary>A write is announced, before it is stored, when it differs from the value last read or written in this run.</summary>
    public static bool AdConsent
    {
        // Reading also refreshes the value that the setter compares with: after a read that gave
        // true, writing true is silent and writing false is announced.
        get => lastAdConsent.Value = IsOn(PlayerPrefKeyAdConsent, true);
        set
        {
            // The handler must use its argument, as the property still reads the old value here.
            // Such a read also resets lastAdConsent, which is why that is assigned after the
            // event.
            if (value != lastAdConsent.Value) AdConsentSetEvent?.Invoke(value);
            lastAdConsent.Value = value;
            Set(PlayerPrefKeyAdConsent, value);
        }
    }
}
