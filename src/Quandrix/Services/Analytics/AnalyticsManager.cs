/*
 * Fans each event out to the services in one list, which starts empty and is filled by Initialize;
 * until then the events reach nobody. Level events, normal and bonus, all end in TrackLevelEvent,
 * which uses the attribution event's name as a Preferences key to remember what was reported.
 * Showing and winning have different names, so each is remembered separately.
 */
using System.Globalization;
using Quandrix.Analytics;
using Quandrix.MirravelModule.Generated;
using static Quandrix.Frame.AppConstants;

namespace Quandrix.Services;

/// <summary>Hands the game's events to every analytics service; a level's showing and its win are reported once per installation.</summary>
public sealed partial class AnalyticsManager : MonoSingleton<AnalyticsManager>
{
    public List<BaseAnalyticsService> services = [];

    public void Initialize()
    {
        IsAdjustInitalized = true;
        After(5, SendTokenForUninstallTrack);
        services = [new DefaultAnalyticsService()];
    }

    public void TrackCustomParamEvent(string token, Dictionary<string, object>? parameters = null) =>
        services.ForEach(service => service.TrackCustomParamEvent(token, parameters));

    public void TrackCustomEvent(string text) => services.ForEach(service => service.TrackCustomEvent(text));

    public void TrackCustomEvent(string token, string key, int value) => services.ForEach(service => service.TrackCustomEvent(token, key, value));

    public void TrackCustomEvent(string token, string key, string value) => services.ForEach(service => service.TrackCustomEvent(token, key, value));

    public void SendTroasDataToFirebase(string format, string unitId, string networkName, double ecpm) =>
        services.ForEach(service => service.SendTroasData(format, unitId, networkName, ecpm));

    public void TrackLevelShowEvent(int levelNo, int levelQuestion)
    {
        var flag = EventNames.GetLevelShowEventName(levelNo);
        LogAttribution(flag);
        // The 0 stands in for the level number, so that showing level 10, 50 or 100 does not send
        // the milestone event meant for a win.
        TrackLevelEvent(flag, FIRLevelShow, 0, levelQuestion);
    }

    public void TrackLevelCompleteEvent(int levelNo, int levelQuestion) =>
        TrackLevelEvent(EventNames.GetLevelCompleteEventName(levelNo), FIRLevelComplete, levelNo, levelQuestion);

    public void TrackBonusLevelShowEvent(string category, int levelNo, int levelQuestion) =>
        TrackBonusLevelEvent(EventNames.GetBonusLevelShowEventName(category, levelNo), FIRBonusLevelShow, levelQuestion);

    public void TrackBonusLevelCompleteEvent(string category, int levelNo, int levelQuestion) =>
        TrackBonusLevelEvent(EventNames.GetBonusLevelCompleteEventName(category, levelNo), FIRBonusLevelComplete, levelQuestion);

    /// <summary>
    /// Passing 0 keeps bonus levels out of the milestones of the normal levels.
    /// </summary>
    private void TrackBonusLevelEvent(string adjustEventKey, string firebaseEventKey, int levelQuestion) =>
        TrackLevelEvent(adjustEventKey, firebaseEventKey, 0, levelQuestion);

    /// <summary>
    /// Sends a level event unless its flag is already stored. The level number serves only the
    /// milestone check; the event itself carries the question number.
    /// </summary>
    private void TrackLevelEvent(string adjustEventKey, string firebaseEventKey, int levelNo, int levelQuestion)
    {
        if (Preferences.GetInt(adjustEventKey) != 0) return;

        // Level 50 adds "050" to the prefix.
        if (levelNo is 10 or 50 or 100) TrackCustomParamEvent($"{FIREBASE_LEVEL_COMPLETE_}{levelNo:D3}", new() { ["curren_code"] = "USD" });
        TrackCustomParamEvent(firebaseEventKey, new() { [FIRParamQuestion] = levelQuestion.ToString(CultureInfo.InvariantCulture) });
        // The flag is written after the sending, so an exception from a service leaves it unset
        // and the next call reports the event again.
        Preferences.SetInt(adjustEventKey, 1);
    }
}
