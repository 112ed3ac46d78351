namespace Quandrix.Meta;

/// <summary>The installed languages as the settings show them.</summary>
public static class LanguageNames
{
    /// <summary>Null when the current language is not installed.</summary>
    public static Language? Current =>
        AppManager.Instance.Languages?.FindAll(language => language.Name == Translations.CurrentLanguage) is [var first, ..] ? first : null;

    public static string OwnName(Language? language)
    {
        if (language is not { Original.Length: > 0 } known) return "English";

        return AppManager.Instance.RTLLangugages.Contains(known.Name) ? ArabicShaper.Shape(known.Original, keepMarks: false) : known.Original;
    }
}
