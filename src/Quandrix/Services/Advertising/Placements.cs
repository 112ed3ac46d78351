/*
 * Turns a word and an attribution key into ready ad requests, one struct for rewarded videos and
 * one for interstitials. The constructor fixes the tag, the event names are computed from that tag
 * on each read, and the Get method packs it all into a new request around the caller's callback.
 * Changing a word therefore renames the tag and its events together.
 */
using Quandrix.Ads;
using Quandrix.MirravelModule.Generated;

namespace Quandrix.Services;

/// <summary>A place in the game that offers a rewarded video.</summary>
public readonly struct RwParameters(string word, string attributionKey)
{
    public readonly string adjustKey = attributionKey;
    public readonly string tag = "rw_" + word;

    /// <summary>
    /// The word "hint" gives the tag "rw_hint" and the event "ev_rw_hint_claim_request".
    /// </summary>
    public string firebaseRequest => $"ev_{tag}_claim_request";
    public string firebaseShow => $"ev_{tag}_claim_show";
    public string firebaseComplete => $"ev_{tag}_claim_complete";

    public WatchRewardedParams GetWatchRwParams(Action<bool>? callback) =>
        new WatchRewardedParams(callback)
            .SetAdjustKey(adjustKey)
            .SetRequestEvent(firebaseRequest, [])
            .SetShowEvent(firebaseShow, [])
            .SetCompleteEvent(firebaseComplete, [])
            .SetTag(tag);
}

/// <summary>A moment in the game that asks for an interstitial.</summary>
public readonly struct InterParameters(string word, string? attributionKey)
{
    /// <summary>
    /// A null or empty key falls back to the shared interstitial event; the rewarded struct has no
    /// such fallback.
    /// </summary>
    public readonly string adjustKey = string.IsNullOrEmpty(attributionKey) ? EventNames.INTERSTITIALMISC : attributionKey;
    public readonly string tag = "inter_" + word;

    public string firebaseRequest => $"ev_{tag}_request";
    public string firebaseShow => $"ev_{tag}_show";

    public WatchAdParams GetWatchParams(Action<bool>? callback) =>
        new WatchAdParams(callback).SetAdjustKey(adjustKey).SetRequestEvent(firebaseRequest, []).SetShowEvent(firebaseShow, []).SetTag(tag);
}
