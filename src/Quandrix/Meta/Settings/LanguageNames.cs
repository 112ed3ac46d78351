namespace Quandrix.Meta;

/// <summary>The installed languages as the settings show them.</summary>
public static class LanguageNames
{
    /// <summary>None when their list cannot be read, which is logged.</summary>
    public static List<Language> Installed
    {
        get
        {
            List<Language>? languages = null;
            AppManager.Instance.Attempt(() => languages = AppManager.Instance.Languages);
            return languages ?? [];
        }
    }

    /// <summary>Null when the current language is not installed.</summary>
    public static Language? Current => Installed.FindAll(language => language.Name == Translations.CurrentLanguage) is [var first, ..] ? first : null;

    public static string OwnName(Language? language)
    {
        if (language is not { Original.Length: > 0 } known) return "English";

        return AppManager.Instance.RTLLangugages.Contains(known.Name) ? ArabicShaper.Shape(known.Original, keepMarks: false) : known.Original;
    }
}
