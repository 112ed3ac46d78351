using System.Globalization;

namespace Quandrix.ContentBuilder;

/// <summary>Every language key with its English text, gathered from the language sources, the screens and the levels.</summary>
internal sealed class EnglishTexts
{
    private readonly Dictionary<string, Data> texts = [];

    public IReadOnlyDictionary<string, string> All => new SortedDictionary<string, string>(texts.ToDictionary(pair => pair.Key, pair => pair.Value.AsText()), StringComparer.Ordinal);

    /// <summary>The words of single levels, as against those of screens, popups and shared templates; in the order of their files and lines.</summary>
    public IEnumerable<LevelText> LevelTexts =>
        texts.Where(pair => LevelFile.HoldsLevelTexts(pair.Value.File))
            .Select(pair => new LevelText(pair.Key, pair.Value.AsText(), GroupOf(pair.Value.File), QuestionOf(pair.Value.File), pair.Value.Line))
            .OrderBy(text => text.Group, StringComparer.Ordinal).ThenBy(text => text.Question).ThenBy(text => text.Line);

    public void Add(string key, Data text)
    {
        if (key.Contains(" = ") || key.Contains('\n')) throw text.Error("this text cannot be its own language key; give it a 'key'");
        if (!texts.TryAdd(key, text) && texts[key].Text != text.AsText()) throw text.Error($"the key '{key}' has another text in {texts[key].File}({texts[key].Line})");
    }

    public string Require(Data key) => texts.GetValueOrDefault(key.AsText())?.AsText() ?? throw key.Error($"there is no text '{key.Text}' in languages/English");

    // The words that single levels share stay with the levels' own.
    private static string GroupOf(string file) => Path.GetFileName(Path.GetDirectoryName(file)) is var folder && LevelFile.Folders.Contains(folder) ? folder! : LevelFile.Folders[0];

    private static int QuestionOf(string file) => int.TryParse(Path.GetFileNameWithoutExtension(file), NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
