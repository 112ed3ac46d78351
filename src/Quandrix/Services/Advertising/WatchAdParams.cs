/*
 * Collects what an ad request carries through chained setters. Each setter changes this same
 * object and returns it, so a request is filled step by step and must not be shared between two
 * ads. The setters are virtual so that the rewarded request can narrow their return type.
 */
namespace Quandrix.Ads;

/// <summary>One request for an interstitial: who hears the answer, and what is reported on the way.</summary>
public class WatchAdParams(Action<bool>? callback)
{
    public Action<bool>? callback = callback;
    public string? adjustKey;
    public string? requestEventKey;
    public Dictionary<string, object>? requestParameters;
    public string? showEventKey;
    public Dictionary<string, object>? showParameters;
    public string? adTag;

    /// <summary>
    /// Key and parameters are replaced together; leaving out the parameters clears those of an
    /// earlier call.
    /// </summary>
    public virtual WatchAdParams SetRequestEvent(string key, Dictionary<string, object>? parameters = null)
    {
        (requestEventKey, requestParameters) = (key, parameters);
        return this;
    }

    public virtual WatchAdParams SetShowEvent(string key, Dictionary<string, object>? parameters = null)
    {
        (showEventKey, showParameters) = (key, parameters);
        return this;
    }

    public virtual WatchAdParams SetTag(string tag)
    {
        adTag = tag;
        return this;
    }

    public virtual WatchAdParams SetAdjustKey(string key)
    {
        adjustKey = key;
        return this;
    }
}
