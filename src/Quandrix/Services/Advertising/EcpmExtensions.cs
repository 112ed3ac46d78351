namespace Quandrix.Services;

/// <summary>Converts between an eCPM, in US cents per thousand impressions, and the dollars of one impression.</summary>
public static class EcpmExtensions
{
    private const double EcpmPerDollar = 100_000;

    public static double EcpmToRevenueUsd(this double ecpm) => ecpm / EcpmPerDollar;

    public static double RevenueUsdToEcpm(this double revenueUsd) => revenueUsd * EcpmPerDollar;
}
