/*
 * Splits the source text into entries and registers them with Translations under its language.
 * Compile decides by cache type whether the entries are wanted and loads them if there are none
 * yet; LoadFromSource and Clear replace or empty them, then refresh Translations if their language
 * is the current one. Dropped entries go to a stack shared by all sources and are filled anew by
 * later loads, so an Entry must not be held across a reload.
 */
namespace Quandrix.Frame;

/// <summary>The translations of one language, parsed from the text of its file: a "name = text" a line.</summary>
public sealed class LanguageTextSource : TranslationSource
{
    private static readonly char[] lineBreaks = ['\r', '\n'];
    private static readonly PerRun<Stack<Entry>> spareEntries = new(() => []);

    public bool RTL;
    public string? Source;
    public string Separator = " = ";
    public string NewLine = "\\n";
    public string Comment = " // ";
    public CacheType Cache;
    private readonly List<Entry> entries = [];

    public enum CacheType { LoadImmediately, LazyLoad, LazyLoadAndUnload, LazyLoadAndUnloadPrimaryOnly }

    public IReadOnlyList<Entry> Entries => entries;

    public void LoadFromSource()
    {
        // A null source or a missing language leaves the present entries as they are; an empty
        // source drops them.
        if (Source is null || string.IsNullOrEmpty(Language)) return;

        DropEntries();
        foreach (var line in Source.Split(lineBreaks, StringSplitOptions.RemoveEmptyEntries))
        {
            // The first separator splits, so "A = B = C" gives the name "A" and the text "B = C".
            var separator = line.IndexOf(Separator, StringComparison.Ordinal);
            if (separator < 0) continue;

            var entry = spareEntries.Value.TryPop(out var spare) ? spare : new Entry();
            entry.Name = line[..separator].Trim();
            entry.Unshaped = Decode(line[(separator + Separator.Length)..].Trim());
            entry.Text = RTL ? ArabicShaper.Shape(entry.Unshaped, keepMarks: true, arabicDigits: true) : entry.Unshaped;
            entries.Add(entry);
        }

        RefreshIfCurrent();
    }

    public override void Compile(string primaryLanguage, string defaultLanguage)
    {
        var wanted = Language == primaryLanguage
            || Cache == CacheType.LoadImmediately
            || (Language == defaultLanguage && Cache != CacheType.LazyLoadAndUnloadPrimaryOnly);
        if (!wanted)
        {
            // LoadImmediately is always wanted and never gets here; LazyLoad keeps what it has
            // loaded, but does not register it.
            if (Cache != CacheType.LazyLoad) DropEntries();
            return;
        }

        if (entries.Count == 0) LoadFromSource();

        // Backwards, so that the upper of two equal names has the last word.
        for (var i = entries.Count - 1; i >= 0; i--) Translations.Register(entries[i].Name, Language, entries[i].Text, entries[i].Unshaped);
    }

    public void Clear()
    {
        DropEntries();
        RefreshIfCurrent();
    }

    private string Decode(string text)
    {
        // Cuts at the last comment mark: "Play // verb" becomes "Play", and "a // b // c" becomes
        // "a // b".
        if (!string.IsNullOrEmpty(Comment) && text.LastIndexOf(Comment, StringComparison.Ordinal) is >= 0 and var comment) text = text[..comment].Trim();
        return string.IsNullOrEmpty(NewLine) ? text : text.Replace(NewLine, "\n");
    }

    private void DropEntries()
    {
        // Pushed backwards, so that the next load pops them in their old order.
        for (var i = entries.Count - 1; i >= 0; i--) spareEntries.Value.Push(entries[i]);
        entries.Clear();
    }

    private void RefreshIfCurrent()
    {
        if (Language == Translations.CurrentLanguage) Translations.Refresh();
    }

    public sealed class Entry
    {
        public string Name = "";
        public string Text = "";
        public string Unshaped = "";
    }
}
