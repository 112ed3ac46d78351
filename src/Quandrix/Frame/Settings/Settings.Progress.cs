using System.Globalization;
using static Quandrix.Frame.AppConstants;

namespace Quandrix.Frame;

// Values that are more than a switch: the skipped levels, the first start and the advertising gates.
public static partial class Settings
{
    private const string AdDelayLatch = "IsAfterAdDelayPeriod";

    // Every stored setting is read through Stored, so this is the time of the run's first use of any of them.
    private static readonly PerRun<DateTime> lastInterShowDateTime = new(() => Clock.Now);

    public static List<int> SkippedLevels
    {
        get
        {
            var text = Preferences.GetString(Stored(GameDataSkippedLevels));
            if (text.Length == 0) return [];

            UtilityExtensions.Print(null, "skippedLevelPref: " + text);
            List<int> levels = [];
            foreach (var piece in text.Split(','))
            {
                if (int.TryParse(piece, CultureInfo.InvariantCulture, out var level)) levels.Add(level);
            }

            // What cannot be read is dropped for good.
            var readable = string.Join(',', levels.Select(level => level.ToString(CultureInfo.InvariantCulture)));
            if (readable != text) Forget(GameDataSkippedLevels, readable);
            return levels;
        }
    }

    /// <summary>Appends to <see cref="SkippedLevels"/>.</summary>
    public static int SkippedLevel
    {
        set
        {
            var earlier = Preferences.GetString(Stored(GameDataSkippedLevels));
            Preferences.SetString(GameDataSkippedLevels, (earlier.Length == 0 ? "" : earlier + ",") + value.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Stored by the first read or write, and never replaced, unless it cannot be read: then it starts again now.</summary>
    public static DateTime FirstLoginDateTime
    {
        get
        {
            FirstLoginDateTime = Clock.Now;
            if (long.TryParse(Preferences.GetString(PlayerPrefFirstLoginTime), CultureInfo.InvariantCulture, out var binary) && DateOf(binary) is { } date)
            {
                return date;
            }

            Forget(PlayerPrefFirstLoginTime, "");
            FirstLoginDateTime = Clock.Now;
            return Clock.Now;
        }
        set
        {
            if (!Preferences.Has(Stored(PlayerPrefFirstLoginTime))) Preferences.SetString(PlayerPrefFirstLoginTime, value.ToBinary().ToString(CultureInfo.InvariantCulture));
        }
    }

    public static int WinRewardedDefaultBrainReward => Remote.GetIntValue(FirebaseRemoteConfigWinReward, 50);

    /// <summary>The quiet time after the first start is over; once true, always true.</summary>
    public static bool IsAfterAdDelayPeriod
    {
        get
        {
            if (Preferences.Has(Stored(AdDelayLatch))) return true;

            var over = (Clock.SteadyNow - FirstLoginDateTime).TotalSeconds > Remote.GetIntValue(FirebaseRemoteConfigAdDelay, defaultAdDelay);
            if (over) Preferences.SetFlag(AdDelayLatch, true);
            return over;
        }
    }

    /// <summary>The last interstitial, or the start of the run, is too recent for another. Writing true begins such a period.</summary>
    public static bool IsInAdCapPeriod
    {
        get => (Clock.Now - lastInterShowDateTime.Value).TotalSeconds < Remote.GetIntValue(FirebaseRemoteConfigAdCap, defaultAdCap);
        set
        {
            if (value) lastInterShowDateTime.Value = Clock.Now;
        }
    }

    private static IRemoteSettings Remote => AppManager.Instance.mainRemote;

    private static DateTime? DateOf(long binary)
    {
        try
        {
            return DateTime.FromBinary(binary);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Replaces a stored value that cannot be read; an empty one goes, so that the default is written in its place.</summary>
    private static void Forget(string key, string readable)
    {
        Log.Warning($"The stored {key} could not be read and was replaced.");
        if (readable.Length == 0) Preferences.Delete(key);
        else Preferences.SetString(key, readable);
    }

    private static string Stored(string key)
    {
        _ = lastInterShowDateTime.Value;
        return key;
    }
}
