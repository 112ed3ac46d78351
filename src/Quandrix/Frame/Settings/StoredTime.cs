using System.Globalization;

namespace Quandrix.Frame;

/// <summary>A moment kept in the preferences.</summary>
public static class StoredTime
{
    /// <summary>Null when there is none, or none that can be read, which is then removed.</summary>
    public static DateTime? Read(string key)
    {
        var text = Preferences.GetString(key);
        if (text.Length == 0) return null;
        if (DateTime.TryParseExact(text, AppConstants.FMT, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)) return time;

        Log.Warning($"The time stored as {key} cannot be read and was removed.");
        Preferences.Delete(key);
        return null;
    }

    public static void Write(string key, DateTime time) => Preferences.SetString(key, time.ToString(AppConstants.FMT, CultureInfo.InvariantCulture));
}
