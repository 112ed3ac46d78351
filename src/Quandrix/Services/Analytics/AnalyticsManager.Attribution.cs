/*
 * Keeps the attribution state and works out the conversion value from the stored level. The state
 * lives in Preferences: the latest value, a comma-separated list of the values already sent, and
 * the time of the last change. CheckLatestConversionTime looks at that time and may call
 * UpdateConversionValue, which picks a value, drops repeats and writes all three entries.
 */
using System.Globalization;
using Quandrix.MirravelModule.Generated;

namespace Quandrix.Services;

// Attribution and conversion values. No back-end is connected in this edition, so nothing leaves the device.
public sealed partial class AnalyticsManager
{
    private static readonly PerRun<bool> isAdjustInitalized = new();
    private static readonly PerRun<Action?> onAdjustInitialized = new();

    public static Action? OnAdjustInitialized { get => onAdjustInitialized.Value; set => onAdjustInitialized.Value = value; }

    public static bool IsAdjustInitalized
    {
        get => isAdjustInitalized.Value;
        // The value is stored before the handler runs, so the handler reads the new state. Setting
        // the same value again does nothing, and a handler assigned after the change is not called
        // for it.
        set
        {
            if (isAdjustInitalized.Value == value) return;

            isAdjustInitalized.Value = value;
            if (value) OnAdjustInitialized?.Invoke();
        }
    }

    /// <summary>Names the attribution configuration, which nothing reads.</summary>
    public string LoadConfig() => "Mirravel/QuandrixAndroidConfig";

    public void AdjustTrackCustomEvent(string token, Dictionary<string, object>? parameters = null) { }
    public void AdjustTrackCustomEvent(string token, string key, object value) => AdjustTrackCustomEvent(token, new() { [key] = value });
    /// <summary>
    /// An eCPM of 250 cents becomes 0.0025 dollars.
    /// </summary>
    public void AdjustRevenueEvent(string token, double ecpm) => AdjustRevenueEventInDollars(token, (float)ecpm.EcpmToRevenueUsd());
    public void AdjustRevenueEventInDollars(string token, float revenueUsd) { }
    public void SendTokenForUninstallTrack() { }
    public void DeferredDeeplinkCallback(string deeplinkURL) => this.Print("Deeplink URL: " + deeplinkURL);

    public void AdjustLevelCompleteEvent(int levelNo)
    {
        LogAttribution(EventNames.GetLevelCompleteEventName(levelNo));
        // The number is padded to three digits, so level 7 is passed as "007".
        AdjustTrackCustomEvent(EventNames.LEVEL, "level", $"{levelNo:D3}");
    }

    /// <summary>Keeps the conversion window open by raising the value shortly before a day has passed.</summary>
    public void CheckLatestConversionTime()
    {
        if (Settings.IDFAConsent || StoredTime.Read(AppConstants.PlayerPrefKeyConversionEvent) is not { } stored) return;

        var age = Clock.SteadyNow - stored;
        // Both limits are exclusive: an age of 16 or 24 hours exactly does nothing.
        if (age.TotalHours is > 16 and < 24) UpdateConversionValue(fake: true);
    }

    public void UpdateConversionValue(bool fake)
    {
        var level = Preferences.GetInt(AppConstants.PlayerPrefKeyConversionLevel);
        if (Settings.IDFAConsent || level == 0) return;

        var sent = Preferences.GetString(AppConstants.PlayerPrefKeyConversionValues).Split(',', StringSplitOptions.RemoveEmptyEntries);
        var latest = Preferences.GetInt(AppConstants.PlayerPrefKeyLatestConversionValue);
        // Only these exact levels have a value of their own; level 12, for example, gives 0.
        var value = level switch { 5 => 1, 10 => 4, 20 => 7, 30 => 10, 50 => 13, _ => 0 };
        if (value == 0 && sent.Length == 0) return;

        // A fake update moves one step past the latest value. At level 10 with 4 as the latest, 5
        // is sent; on the next call 5 - 4 is not above 2, so the value stays 4 and the list of
        // sent values stops it.
        if (fake && (latest == value || latest - value > 2)) value = latest + 1;
        var text = value.ToString(CultureInfo.InvariantCulture);
        if (sent.Contains(text)) return;

        this.Print("Sending conversion value " + text);
        Preferences.SetString(AppConstants.PlayerPrefKeyConversionValues, string.Join(',', sent.Append(text)));
        Preferences.SetInt(AppConstants.PlayerPrefKeyLatestConversionValue, value);
        StoredTime.Write(AppConstants.PlayerPrefKeyConversionEvent, Clock.SteadyNow);
    }

    private void LogAttribution(string key) => this.Print("<ADJUST> Event sent for key: " + key);
}
