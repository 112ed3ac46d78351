/*
 * Keeps the parameters of the latest report in Assembled, where each new report replaces the whole
 * dictionary. The plain TrackCustomEvent calls are not overridden, so they leave it untouched.
 */
using Quandrix.Analytics;

namespace Quandrix.Services;

/// <summary>This edition's only back-end: it assembles each report's parameters and sends nothing.</summary>
public sealed class DefaultAnalyticsService : BaseAnalyticsService
{
    /// <summary>The parameters that were assembled last.</summary>
    public Dictionary<string, object> Assembled { get; private set; } = [];

    public void Initialize() { }

    public override void TrackCustomParamEvent(string token, Dictionary<string, object>? parameters)
    {
        // The copy protects the stored report from later changes by the caller. Null or empty
        // parameters keep the previous report.
        if (parameters is { Count: > 0 }) Assembled = new(parameters);
    }

    public override void SendTroasData(string format, string unitId, string networkName, double ecpm) => Assembled = new()
    {
        ["ad_platform"] = "AppLovin",
        ["ad_source"] = networkName,
        ["ad_unit_name"] = unitId,
        ["ad_format"] = format,
        ["value"] = ecpm.EcpmToRevenueUsd(),
        ["currency"] = "USD",
    };

    public void Print(string log) => Log.Info($"<QUANDRIX>{nameof(DefaultAnalyticsService)}: {log}");
}
