/*
 * Extends the interstitial request with an event for completion. Its overrides leave the storing
 * to the base class and only narrow the return type, so that SetCompleteEvent can still be called
 * after any of them in a chain.
 */
namespace Quandrix.Ads;

/// <summary>One request for a rewarded video.</summary>
public sealed class WatchRewardedParams(Action<bool>? callback) : WatchAdParams(callback)
{
    public string? completeEventKey;
    public Dictionary<string, object>? completeParameters;

    public WatchRewardedParams SetCompleteEvent(string key, Dictionary<string, object>? parameters = null)
    {
        (completeEventKey, completeParameters) = (key, parameters);
        return this;
    }

    /// <summary>
    /// The cast holds because the base setter returns this same object.
    /// </summary>
    public override WatchRewardedParams SetRequestEvent(string key, Dictionary<string, object>? parameters = null) =>
        (WatchRewardedParams)base.SetRequestEvent(key, parameters);

    public override WatchRewardedParams SetShowEvent(string key, Dictionary<string, object>? parameters = null) =>
        (WatchRewardedParams)base.SetShowEvent(key, parameters);

    public override WatchRewardedParams SetTag(string tag) => (WatchRewardedParams)base.SetTag(tag);

    public override WatchRewardedParams SetAdjustKey(string key) => (WatchRewardedParams)base.SetAdjustKey(key);
}
