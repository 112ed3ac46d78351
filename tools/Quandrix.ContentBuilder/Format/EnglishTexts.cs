namespace Quandrix.ContentBuilder;

/// <summary>Every language key with its English text, gathered from the language sources, the screens and the levels.</summary>
internal sealed class EnglishTexts
{
    private readonly Dictionary<string, Data> texts = [];

    public IReadOnlyDictionary<string, string> All => new SortedDictionary<string, string>(texts.ToDictionary(pair => pair.Key, pair => pair.Value.AsText()), StringComparer.Ordinal);

    /// <summary>The keys of screens, popups and shared templates, as against the words of single levels.</summary>
    public IEnumerable<string> InterfaceKeys => texts.Where(pair => !LevelFile.HoldsLevelTexts(pair.Value.File)).Select(pair => pair.Key);

    public void Add(string key, Data text)
    {
        if (key.Contains(" = ") || key.Contains('\n')) throw text.Error("this text cannot be its own language key; give it a 'key'");
        if (!texts.TryAdd(key, text) && texts[key].Text != text.AsText()) throw text.Error($"the key '{key}' has another text in {texts[key].File}({texts[key].Line})");
    }

    public string Require(Data key) => texts.GetValueOrDefault(key.AsText())?.AsText() ?? throw key.Error($"there is no text '{key.Text}' in languages/English");
}
