/*
 * Loads the text of the installed languages, picks the system's language once and adapts labels to
 * right-to-left scripts. C_MakeLocalizationSetUp does the first two in that order, and
 * C_LocalFileOperations runs it again later before it refreshes the language shown in the
 * settings. Registering may be repeated, because localizations remembers which languages have a
 * source.
 */
using static Quandrix.Frame.AppConstants;

namespace Quandrix.Frame;

// One translation source for each installed language.
public sealed partial class AppManager
{
    internal static readonly IReadOnlyList<string> RightToLeftLanguages = ["Arabic", "Hebrew", "Urdu"];

    /// <summary>
    /// Keyed by the language's name. An entry means that its file was read, and stops later passes
    /// from making a second source.
    /// </summary>
    private readonly Dictionary<string, LanguageTextSource> localizations = [];

    public IReadOnlyList<string> RTLLangugages => RightToLeftLanguages;

    /// <summary>The current language; early in a first run, the system's, which start-up is about to choose.</summary>
    public static string PlayersLanguage =>
        Translations.CurrentLanguage == AppDefaultLang && !Preferences.GetFlag(PlayerPrefKeySetLocalLanguage) ? Runtime.Host.SystemLanguage : Translations.CurrentLanguage;

    /// <summary>Languages whose file changed since it was loaded.</summary>
    public List<string> updatedLanguages { get; } = [];

    public IEnumerator<Wait> C_MakeLocalizationSetUp()
    {
        // A damaged language list must not hold up the start: the texts have their English fallbacks.
        this.Attempt(RegisterLanguages);
        // A separate attempt, so the language is still chosen when registering fails.
        this.Attempt(ChooseSystemLanguageOnce);
        yield return Wait.Seconds(0.01f);
    }

    public IEnumerator<Wait> C_LocalFileOperations()
    {
        yield return Wait.Seconds(2);
        yield return Wait.For(C_CheckAndDownloadLanguages());
        yield return Wait.For(C_MakeLocalizationSetUp());
        Scene.Find<SettingsManager>()?.SetCurrentLanguageText();
    }

    public void CheckAndFixRTL(Label text, string value)
    {
        // Only this branch uses the value; in other languages the label's text is left as it is
        // and just the fixing control is switched off, if the label has one.
        if (RTLLangugages.Contains(Translations.CurrentLanguage))
        {
            this.Print("Fixing Text for " + Translations.CurrentLanguage);
            text.FixRTLText(value);
        }
        else
        {
            text.Node.Get<RTLFixControls>()?.Enabled = false;
        }
    }

    /// <summary>For a text that is left to the label's own right-to-left mode.</summary>
    public void CheckAndFixRTL(Label text)
    {
        if (RTLLangugages.Contains(Translations.CurrentLanguage)) text.RightToLeft = true;
    }

    private void RegisterLanguages()
    {
        if (Languages is not { Count: > 0 } languages) return;

        this.Print("Reading Language Files");
        // One attempt for each language, so an unreadable file costs only its own language.
        foreach (var language in languages) this.Attempt(() => Register(language));
    }

    private void Register(Language language)
    {
        // A missing file is no error: no entry is stored, so a later pass loads the language if
        // its file has arrived by then.
        if (!FileUtilities.IsFileExist(language.StoragePath))
        {
            this.Print("Not Loading Language: " + language.Name);
        }
        else if (!localizations.TryGetValue(language.Name, out var source))
        {
            this.Print("Loading Language: " + language.Name);
            // The entry is stored only after the file has been read, so a failed read leaves none
            // and the next pass tries again.
            localizations[language.Name] = new Node(language.Name, Node).Add(new LanguageTextSource
            {
                RTL = RTLLangugages.Contains(language.Name),
                Source = FileUtilities.LoadFileContent(language.StoragePath),
                Language = language.Name,
                Cache = LanguageTextSource.CacheType.LazyLoadAndUnloadPrimaryOnly,
            });
        }
        else if (updatedLanguages.Contains(language.Name))
        {
            this.Print("Reloading Language: " + language.Name);
            source.Source = FileUtilities.LoadFileContent(language.StoragePath);
            source.Clear();
        }
    }

    /// <summary>
    /// The flag is set even when the system's language is not on the list, so that a language the
    /// player picks later is not overruled at the next start. If reading the list throws, the flag
    /// stays unset and the choice is tried again.
    /// </summary>
    private void ChooseSystemLanguageOnce()
    {
        if (Preferences.GetFlag(PlayerPrefKeySetLocalLanguage)) return;

        var system = Runtime.Host.SystemLanguage;
        if (system != Translations.CurrentLanguage && Languages?.Exists(language => language.Name == system) == true) Translations.CurrentLanguage = system;
        Preferences.SetFlag(PlayerPrefKeySetLocalLanguage, true);
    }
}
