/*
 * Merges the sources' texts into one dictionary for the current language, with the default
 * language filling the gaps. Add, and Remove of a known source, just mark the table stale; the
 * next Find or Step recompiles it through Compile, during which the sources call back into
 * Register. Find serves the new texts at once, but followers and LanguageChanged listeners hear of
 * them in Step, which Choose and Refresh run immediately.
 */
namespace Quandrix.Engine.Localization;

/// <summary>One run's translations. Sources that come and go are compiled together, when a text is next needed.</summary>
internal sealed class TranslationTable : IFrameSystem
{
    private const string PreferenceKey = "CurrentLanguage";

    private readonly List<TranslationSource> sources = [];
    private readonly Dictionary<string, (string Text, string Unshaped, bool Primary)> texts = [];
    private string announcedLanguage;
    private bool stale;
    private bool compiling;
    private bool unannounced;

    public TranslationTable() => announcedLanguage = Language;

    public Phase Phase => Phase.Late;
    public Action? LanguageChanged { get; set; }
    public HashSet<LocalizedText> Followers { get; } = [];

    public string Language { get; private set; } = Preferences.GetString(PreferenceKey, Translations.DefaultLanguage);

    public void Add(TranslationSource source)
    {
        sources.Add(source);
        stale = true;
    }

    public void Remove(TranslationSource source) => stale |= sources.Remove(source);

    public void Choose(string language)
    {
        if (language == Language) return;

        Language = language;
        Preferences.SetString(PreferenceKey, language);
        Refresh();
    }

    public (string Text, string Unshaped, bool Primary)? Find(string? key)
    {
        Compile();
        return key is not null && texts.TryGetValue(key, out var found) ? found : null;
    }

    public void Register(string key, string language, string text, string unshaped)
    {
        // With German chosen, a German text is primary and replaces whatever is stored, while an
        // English one is refused once a primary is there, so the order of the sources does not
        // matter between languages.
        var primary = language == Language;
        if (primary || (language == Translations.DefaultLanguage && !texts.GetValueOrDefault(key).Primary)) texts[key] = (text, unshaped, primary);
    }

    public void Refresh()
    {
        // A source that refreshes while it compiles would otherwise clear the half-filled table
        // and start over inside the loop.
        if (compiling) return;

        stale = true;
        Step();
    }

    public void Step()
    {
        Compile();
        if (!unannounced) return;

        // Cleared before the calls, so that a recompile caused by a follower sets it again and is
        // announced later.
        unannounced = false;
        foreach (var follower in Followers.ToArray()) follower.Apply();
        if (announcedLanguage == Language) return;

        announcedLanguage = Language;
        foreach (var listener in Delegate.EnumerateInvocationList(LanguageChanged)) Log.Guard(listener);
    }

    private void Compile()
    {
        if (!stale) return;

        (stale, compiling) = (false, true);
        texts.Clear();
        foreach (var source in sources) Log.Guard(() => source.Compile(Language, Translations.DefaultLanguage), source.Node);
        (compiling, unannounced) = (false, true);
    }
}
