namespace Quandrix.Engine.Storage;

/// <summary>Small values kept between runs. A key holds one type; read as another, it gives the fallback.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static PreferenceStore Store => Runtime.Service<PreferenceStore>();

    public static int GetInt(string key, int fallback = 0) => Store[key]?.Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store[key]?.Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Store[key]?.Text ?? fallback;

    /// <summary>An integer entry as a switch: on unless it is 0.</summary>
    public static bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) != 0;

    public static void SetInt(string key, int value) => Store[key] = new(Int: value);

    public static void SetFloat(string key, float value) => Store[key] = new(Float: value);

    public static void SetString(string key, string value) => Store[key] = new(Text: value);

    public static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static bool Has(string key) => Store[key] is not null;

    public static void Delete(string key) => Store[key] = null;

    public static void DeleteAll() => Store.Clear();

    /// <summary>Writes unsaved changes now; otherwise that happens at the end of the frame.</summary>
    public static void Save() => Store.Save();
}
