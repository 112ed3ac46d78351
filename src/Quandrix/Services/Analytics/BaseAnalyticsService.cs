/*
 * Gives a back-end empty versions of the reporting calls, so that a subclass overrides only those
 * it supports and ignores the rest.
 */
using System.Globalization;
using static Quandrix.Frame.AppConstants;

namespace Quandrix.Analytics;

/// <summary>A back-end that <see cref="AnalyticsManager"/> reports to.</summary>
public abstract class BaseAnalyticsService
{
    public virtual void TrackCustomEvent(string text) { }
    public virtual void TrackCustomEvent(string token, string key, int value) { }
    public virtual void TrackCustomEvent(string token, string key, string value) { }
    public virtual void TrackCustomParamEvent(string token, Dictionary<string, object>? parameters) { }
    public virtual void SendTroasData(string format, string unitId, string networkName, double ecpm) { }

    /// <summary>
    /// Builds a new dictionary from the user's state at the moment of the call, so the caller may
    /// add to it. The numbers are written as culture-independent text, which keeps them the same
    /// under every language setting.
    /// </summary>
    public Dictionary<string, object> CreateDefaultParameterList()
    {
        var user = ProfileManager.Instance.User;
        return new()
        {
            [FIRParamHint] = user.Hint.ToString(CultureInfo.InvariantCulture),
            [FIRParamSkip] = user.Skip.ToString(CultureInfo.InvariantCulture),
            [FIRParamLevel] = user.LevelIndex.ToString(CultureInfo.InvariantCulture),
            [FIRParamBrainPointTotal] = user.Coin.ToString(CultureInfo.InvariantCulture),
        };
    }
}
