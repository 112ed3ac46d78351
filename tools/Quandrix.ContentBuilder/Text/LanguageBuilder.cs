using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Quandrix.ContentBuilder;

/// <summary>Makes a complete text file for every language, and the list of those files.</summary>
public static partial class LanguageBuilder
{
    // For the workbench: what of the levels' words each language has, and the entries still to translate in the form of its files.
    private static readonly string levelTextReports = Path.Combine("workbench", "level-texts");
    private static readonly string levelTextsToTranslate = Path.Combine("workbench", "translate");

    /// <param name="levelTexts">The words of single levels, in the order in which a translator meets them; all other keys are the interface's.</param>
    public static void Build(string repoRoot, string outFolder, IReadOnlyDictionary<string, string> english, params LevelText[] levelTexts)
    {
        var languages = LanguageDefinition.ReadAll(repoRoot);
        var sources = LanguageDefinition.Folder(repoRoot);
        foreach (var folder in Directory.GetDirectories(sources).Select(Path.GetFileName))
        {
            if (!languages.Exists(language => language.Name == folder)) throw new ContentException(LanguageDefinition.ListFile(repoRoot), 1, $"{folder} has a folder but is not listed");
        }

        var keys = english.Keys.Order(StringComparer.Ordinal).ToArray();
        levelTexts = [.. levelTexts.Where(text => !IsKeyWord(text.Key, text.English))];
        var output = new Output(outFolder);
        var list = new LanguageList();
        foreach (var language in languages)
        {
            var levels = new LevelTranslations(levelTexts);
            var translated = language.Name == Translations.DefaultLanguage ? [] : ReadTranslations(Path.Combine(sources, language.Name), english, levels);
            var lines = keys.Select(key => Line(key, translated.GetValueOrDefault(key) ?? english[key])).Concat(levels.OtherSpellings.Select(pair => Line(pair.Key, pair.Value)));
            var bytes = Encoding.UTF8.GetBytes(string.Concat(lines));
            var path = FileUtilities.LanguagePath(language.Name);
            output.Write(path, bytes);

            // What is still to translate, in the form of a source file. For English that is the whole interface and every level text.
            var open = keys.Where(key => !levels.Holds(key) && !IsKeyWord(key, english[key])).Except(translated.Keys).Select(key => $"{Quoted(key)}: {Quoted(english[key])}\n");
            output.Write(Path.Combine("workbench", "untranslated", language.Name + ".yaml"), Encoding.UTF8.GetBytes(string.Concat(open)));
            output.Write(Path.Combine(levelTextReports, language.Name + ".bin"), levels.Report().ToBytes());
            foreach (var (group, entries) in levels.Unfinished()) output.Write(Path.Combine(levelTextsToTranslate, language.Name, group + ".yaml"), Encoding.UTF8.GetBytes(entries));
            list.Languages.Add(new() { Name = language.Name, Original = language.Original, Md5Hash = Convert.ToHexStringLower(MD5.HashData(bytes)), StoragePath = path });
        }

        output.Write(AppConstants.LocalFileLanguages, DataFile.Of(list));
        output.RemoveStale(AppConstants.FolderLanguages, levelTextReports, levelTextsToTranslate);
    }

    /// <summary>The placeholders and markup of a text, which its translations must keep. A stray brace counts too: it would make formatting fail in the game.</summary>
    internal static string MarksOf(string text) => string.Join(' ', Marks().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    private static Dictionary<string, string> ReadTranslations(string folder, IReadOnlyDictionary<string, string> english, LevelTranslations levels)
    {
        var texts = new Dictionary<string, string>();
        foreach (var (key, value) in Yaml.FilesIn(folder).SelectMany(file => Yaml.Load(file).AsMap()))
        {
            if (value.Map is not null && !english.ContainsKey(key) || levels.Holds(key))
            {
                if (value.Map is null) throw value.Error($"'{key}' is a level's text: give it as {LevelTranslations.EnglishField} and {LevelTranslations.TextField}, so that a change to the English is noticed");
                levels.Read(key, value);
                continue;
            }

            if (!english.TryGetValue(key, out var original)) throw value.Error($"there is no English text '{key}'");
            if (value.IsNothing) continue;

            if (IsKeyWord(key, original)) continue;

            var text = value.AsText();
            if (MarksOf(text) != MarksOf(original)) throw value.Error($"'{key}' has the placeholders and markup [{MarksOf(text)}], but [{MarksOf(original)}] in English");
            if (!texts.TryAdd(key, text)) throw value.Error($"'{key}' is translated twice");
        }

        foreach (var (key, text) in levels.Current) texts.Add(key, text);
        return texts;
    }

    private static string Quoted(string text) => Json.Write(text);

    // These two hints are key words that the game compares, not texts that a player reads.
    private static bool IsKeyWord(string key, string english) =>
        key.StartsWith(AppConstants.GameDataHintQuestion, StringComparison.Ordinal) && english is HiddenObjectAndPuzzleHintScript.Hidden or HiddenObjectAndPuzzleHintScript.Puzzle;

    private static string Line(string key, string text)
    {
        // The reader cuts a text at its last comment mark, so one that holds the mark needs another after it.
        var guard = text.Contains(" // ") ? " // end" : "";
        return $"{key} = {text.Trim().ReplaceLineEndings("\\n")}{guard}\n";
    }

    [GeneratedRegex(@"\{[^{}]*\}|[{}]|</?b>|</color>|<color=[^<>]*>")]
    private static partial Regex Marks();
}
