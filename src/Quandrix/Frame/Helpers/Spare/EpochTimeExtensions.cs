/*
 * Converts between dates and whole seconds since 1970 in UTC.
 */
namespace Quandrix.Frame;

public static class EpochTimeExtensions
{
    /// <summary>
    /// Unspecified dates count as local.
    /// </summary>
    public static long ToEpochTime(this DateTime date) => (date.ToUniversalTime() - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime ToDateTimeFromEpoch(this long seconds) => DateTime.UnixEpoch.AddSeconds(seconds);
}
