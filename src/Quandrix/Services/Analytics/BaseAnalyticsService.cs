using System.Globalization;

namespace Quandrix.Analytics;

/// <summary>A back-end that <see cref="AnalyticsManager"/> reports to.</summary>
public abstract class BaseAnalyticsService
{
    public virtual void TrackCustomEvent(string text) { }
    public virtual void TrackCustomEvent(string token, string key, int value) { }
    public virtual void TrackCustomEvent(string token, string key, string value) { }
    public virtual void TrackCustomParamEvent(string token, Dictionary<string, object>? parameters) { }
    public virtual void SendTroasData(string format, string unitId, string networkName, double ecpm) { }

    public Dictionary<string, object> CreateDefaultParameterList()
    {
        var user = ProfileManager.Instance.User;
        return new()
        {
            ["dim_hint"] = user.Hint.ToString(CultureInfo.InvariantCulture),
            ["dim_skip"] = user.Skip.ToString(CultureInfo.InvariantCulture),
            ["dim_level"] = user.LevelIndex.ToString(CultureInfo.InvariantCulture),
            ["dim_brainpoint_total"] = user.Coin.ToString(CultureInfo.InvariantCulture),
        };
    }
}
