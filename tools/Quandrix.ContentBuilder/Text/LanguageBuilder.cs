using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Quandrix.ContentBuilder;

/// <summary>Makes a complete text file for every language, and the list of those files.</summary>
public static partial class LanguageBuilder
{
    public static void Build(string repoRoot, string outFolder, IReadOnlyDictionary<string, string> english, params string[] interfaceKeys)
    {
        var languages = LanguageDefinition.ReadAll(repoRoot);
        var sources = LanguageDefinition.Folder(repoRoot);
        foreach (var folder in Directory.GetDirectories(sources).Select(Path.GetFileName))
        {
            if (!languages.Exists(language => language.Name == folder)) throw new ContentException(LanguageDefinition.ListFile(repoRoot), 1, $"{folder} has a folder but is not listed");
        }

        var keys = english.Keys.Order(StringComparer.Ordinal).ToArray();
        var output = new Output(outFolder);
        var list = new LanguageList();
        foreach (var language in languages)
        {
            var translated = language.Name == Translations.DefaultLanguage ? [] : ReadTranslations(Path.Combine(sources, language.Name), english);
            var bytes = Encoding.UTF8.GetBytes(string.Concat(keys.Select(key => Line(key, translated.GetValueOrDefault(key) ?? english[key]))));
            var path = FileUtilities.LanguagePath(language.Name);
            output.Write(path, bytes);

            // What is still to translate, in the form of a source file. For English that is the whole interface.
            var open = interfaceKeys.Except(translated.Keys).Select(key => $"{Quoted(key)}: {Quoted(english[key])}\n");
            output.Write(Path.Combine("workbench", "untranslated", language.Name + ".yaml"), Encoding.UTF8.GetBytes(string.Concat(open)));
            list.Languages.Add(new() { Name = language.Name, Original = language.Original, Md5Hash = Convert.ToHexStringLower(MD5.HashData(bytes)), StoragePath = path });
        }

        output.Write(AppConstants.LocalFileLanguages, DataFile.Of(list));
        output.RemoveStale(AppConstants.FolderLanguages);
    }

    private static Dictionary<string, string> ReadTranslations(string folder, IReadOnlyDictionary<string, string> english)
    {
        var texts = new Dictionary<string, string>();
        foreach (var (key, value) in Yaml.FilesIn(folder).SelectMany(file => Yaml.Load(file).AsMap()))
        {
            if (!english.TryGetValue(key, out var original)) throw value.Error($"there is no English text '{key}'");
            if (value.IsNothing) continue;

            // These two hints are key words that the game compares, not texts that a player reads.
            if (key.StartsWith(AppConstants.GameDataHintQuestion, StringComparison.Ordinal)
                && original is HiddenObjectAndPuzzleHintScript.Hidden or HiddenObjectAndPuzzleHintScript.Puzzle) continue;

            var text = value.AsText();
            if (PlaceholdersOf(text) != PlaceholdersOf(original)) throw value.Error($"'{key}' has the placeholders [{PlaceholdersOf(text)}], but [{PlaceholdersOf(original)}] in English");
            if (!texts.TryAdd(key, text)) throw value.Error($"'{key}' is translated twice");
        }

        return texts;
    }

    private static string Quoted(string text) => Json.Write(text);

    // A stray brace counts too: it would make formatting fail in the game.
    private static string PlaceholdersOf(string text) => string.Join(' ', Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    private static string Line(string key, string text)
    {
        // The reader cuts a text at its last comment mark, so one that holds the mark needs another after it.
        var guard = text.Contains(" // ") ? " // end" : "";
        return $"{key} = {text.Trim().ReplaceLineEndings("\\n")}{guard}\n";
    }

    [GeneratedRegex(@"\{[^{}]*\}|[{}]")]
    private static partial Regex Placeholder();
}
