namespace Quandrix.Engine.Localization;

/// <summary>The current language and its texts.</summary>
public static class Translations
{
    public const string DefaultLanguage = "English";

    /// <summary>The language chosen, in this run or an earlier one; at first the default.</summary>
    public static string CurrentLanguage { get => Table.Language; set => Table.Choose(value); }

    /// <summary>Raised once the texts, and the labels that have a key, are in the new language.</summary>
    public static Action? LanguageChanged { get => Table.LanguageChanged; set => Table.LanguageChanged = value; }

    private static TranslationTable Table => Runtime.Service<TranslationTable>();

    /// <summary>The text to show; without a translation the fallback, and without that the key.</summary>
    public static string Get(string key, string? fallback = null) => Table.Find(key)?.Text ?? fallback ?? key;

    /// <summary>The text as its translator typed it: for comparing with typed answers, or for sending out of the game.</summary>
    public static string GetUnshaped(string key, string? fallback = null) => Table.Find(key)?.Unshaped ?? fallback ?? key;

    public static bool Has(string key) => Table.Find(key) is not null;

    /// <summary>For sources, as they compile. A later text replaces an earlier one, but the default language's never the current one's.</summary>
    public static void Register(string key, string language, string text, string unshaped) => Table.Register(key, language, text, unshaped);

    /// <summary>Rebuilds the translations from their sources at once.</summary>
    public static void Refresh() => Table.Refresh();
}
