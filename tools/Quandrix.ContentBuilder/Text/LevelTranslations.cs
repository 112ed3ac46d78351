using System.Text;
using System.Text.RegularExpressions;

namespace Quandrix.ContentBuilder;

/// <summary>
/// A language's translations of the levels' own words. Each entry keeps the English it was made from, so that a text
/// changed since is noticed and shown in English until it is translated again. A key may stand in two files, for its
/// current English and for one that is on its way: the one that matches is used, and the other is only noted.
/// </summary>
internal sealed partial class LevelTranslations(IReadOnlyList<LevelText> texts)
{
    public const string EnglishField = "english";
    public const string TextField = "text";

    /// <summary>Says that a text is right as the English stands, such as a name.</summary>
    public const string SameField = "same";

    /// <summary>Other spellings of a typed answer that count as right, such as its kanji beside its kana.</summary>
    public const string AlsoField = "also";

    private static readonly string[] fields = [EnglishField, TextField, SameField, AlsoField];

    private readonly Dictionary<string, LevelText> byKey = texts.ToDictionary(text => text.Key);
    private readonly Dictionary<string, (string English, string? Text)> otherEnglish = [];
    private readonly List<string> unused = [];
    private readonly List<string> leftInEnglish = [];

    /// <summary>The translations that are still of the current English.</summary>
    public Dictionary<string, string> Current { get; } = [];

    /// <summary>The other spellings of current translations, under the keys by which the game looks them up.</summary>
    public Dictionary<string, string> OtherSpellings { get; } = [];

    public bool Holds(string key) => byKey.ContainsKey(key);

    /// <summary>Takes one entry of a language's files, in the form "key: { english, text }".</summary>
    public void Read(string key, Data entry)
    {
        if (entry.AsMap().Keys.Except(fields).FirstOrDefault() is { } stray) throw entry[stray]!.Error($"a level text has only {string.Join(", ", fields)}");

        var from = entry[EnglishField]?.AsText().Trim() ?? throw entry.Error($"give the '{EnglishField}' that '{key}' was translated from");
        var text = entry[TextField] is { IsNothing: false } given ? given.AsText().Trim() : null;
        if (!byKey.TryGetValue(key, out var level))
        {
            unused.Add(key);
            return;
        }

        if (from != level.English.Trim())
        {
            otherEnglish[key] = (from, text);
            return;
        }

        if (text is null) return;

        if (LanguageBuilder.MarksOf(text) != LanguageBuilder.MarksOf(level.English)) throw entry[TextField]!.Error($"'{key}' has the placeholders and markup [{LanguageBuilder.MarksOf(text)}], but [{LanguageBuilder.MarksOf(level.English)}] in English");
        if (!Current.TryAdd(key, text)) throw entry.Error($"'{key}' is translated twice");
        if (entry[AlsoField]?.AsList().Select(spelling => spelling.AsText().Trim()).ToList() is { Count: > 0 } also)
        {
            if (also.Find(spelling => spelling.Contains(Percent94CellManager.SpellingSeparator)) is { } joined) throw entry[AlsoField]!.Error($"give '{joined}' as a list");
            OtherSpellings[Percent94CellManager.OtherSpellingsKey(key)] = string.Join(Percent94CellManager.SpellingSeparator, also);
        }

        if (text == level.English.Trim() && text.Any(char.IsLetter) && entry[SameField]?.Text != "true") leftInEnglish.Add(key);
    }

    /// <summary>What the workbench reports: every level text that is not translated, or not quite.</summary>
    public Data Report()
    {
        var at = new Data("", 0);
        return at.With(new Dictionary<string, IEnumerable<string>>
        {
            ["all"] = texts.Select(text => text.Key),
            ["translated"] = Current.Keys,
            ["missing"] = Missing.Select(text => text.Key),
            ["stale"] = Stale.Keys,
            ["unused"] = unused.Concat(otherEnglish.Keys.Where(Current.ContainsKey)),
            ["english"] = leftInEnglish,
        }.Select(pair => KeyValuePair.Create(pair.Key, at.With(pair.Value.Order(StringComparer.Ordinal).Select(at.With)))));
    }

    /// <summary>The entries still to translate, one file for each file of translations, ready to be filled in and moved there.</summary>
    public IEnumerable<(string Group, string Text)> Unfinished() =>
        texts.Where(text => !Current.ContainsKey(text.Key)).GroupBy(text => text.Group).Select(group => (group.Key, Entries(group)));

    private IEnumerable<LevelText> Missing => texts.Where(text => !Current.ContainsKey(text.Key) && !otherEnglish.ContainsKey(text.Key));

    // Translations of an English that is no longer the text's, for keys that have none of the current one.
    private Dictionary<string, (string English, string? Text)> Stale => otherEnglish.Where(pair => !Current.ContainsKey(pair.Key)).ToDictionary();

    private string Entries(IEnumerable<LevelText> group)
    {
        var file = new StringBuilder();
        var question = -1;
        foreach (var text in group)
        {
            if (text.Question != question) file.Append(text.Question == 0 ? "\n# shared by levels\n" : $"\n# {text.Question}\n");
            question = text.Question;
            if (otherEnglish.TryGetValue(text.Key, out var was)) file.Append($"# was {Quoted(was.English)}, translated as {(was.Text is null ? "nothing" : Quoted(was.Text))}\n");
            file.Append($"{KeyOf(text.Key)}:\n  {EnglishField}: {Quoted(text.English)}\n  {TextField}: ~\n");
        }

        return file.ToString().TrimStart('\n');
    }

    private static string Quoted(string text) => Json.Write(text);

    private static string KeyOf(string key) => PlainKey().IsMatch(key) ? key : Quoted(key);

    [GeneratedRegex(@"^[A-Za-z][\w' -]*[\w']$")]
    private static partial Regex PlainKey();
}
