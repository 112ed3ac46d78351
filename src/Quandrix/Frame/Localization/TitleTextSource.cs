namespace Quandrix.Frame;

/// <summary>Translates the title screens, which show before start-up has installed the languages, from the shipped file.</summary>
public sealed class TitleTextSource : TranslationSource
{
    private LanguageTextSource? shipped;

    public override void Compile(string primaryLanguage, string defaultLanguage)
    {
        shipped ??= Read(AppManager.PlayersLanguage);
        foreach (var entry in shipped.Entries) Translations.Register(entry.Name, primaryLanguage, entry.Text, entry.Unshaped);
    }

    private static LanguageTextSource Read(string language)
    {
        var source = new LanguageTextSource { Language = language, RTL = AppManager.RightToLeftLanguages.Contains(language) };

        // The name may come from the preference file, so it is not trusted as a path.
        var path = FileUtilities.LanguagePath(language);
        if (ShippedFiles.Translations.Contains(path)) source.Source = FileUtilities.LoadFileContent(ReadOnlyData.PathOf(path), isAbsolutePath: true);
        source.LoadFromSource();
        return source;
    }
}
