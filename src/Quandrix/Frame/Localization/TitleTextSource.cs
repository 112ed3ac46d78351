namespace Quandrix.Frame;

/// <summary>Translates the title screens, which show before start-up has installed the languages, from the shipped file.</summary>
public sealed class TitleTextSource : TranslationSource
{
    private LanguageTextSource? shipped;

    public override void Compile(string primaryLanguage, string defaultLanguage)
    {
        // On a first run the system's language is about to be chosen.
        shipped ??= Read(Preferences.GetFlag(AppConstants.PlayerPrefKeySetLocalLanguage) ? primaryLanguage : Runtime.Host.SystemLanguage);
        foreach (var entry in shipped.Entries) Translations.Register(entry.Name, primaryLanguage, entry.Text, entry.Unshaped);
    }

    private static LanguageTextSource Read(string language)
    {
        var source = new LanguageTextSource { Language = language, RTL = AppManager.RightToLeftLanguages.Contains(language) };
        var path = ReadOnlyData.PathOf(FileUtilities.LanguagePath(language));
        if (language != Translations.DefaultLanguage && File.Exists(path)) source.Source = File.ReadAllText(path);
        source.LoadFromSource();
        return source;
    }
}
