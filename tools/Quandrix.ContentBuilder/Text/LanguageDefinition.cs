/*
 * Reads the list of languages, from which PictureBuilder makes the flag aliases and
 * LanguageBuilder the text files. ReadAll keeps the order of the list and throws at the first bad
 * entry, so its callers get either a checked list or none.
 */
namespace Quandrix.ContentBuilder;

/// <summary>A line of content/languages/languages.yaml.</summary>
public sealed record LanguageDefinition(string Name, string Original, string Flag)
{
    /// <summary>The name by which the game asks for this language's flag.</summary>
    public string FlagAlias => $"{AppConstants.FolderLanguagesSprite}/{Name}";

    public static string Folder(string repoRoot) => Path.Combine(repoRoot, "content", "languages");

    public static string ListFile(string repoRoot) => Path.Combine(Folder(repoRoot), "languages.yaml");

    public static List<LanguageDefinition> ReadAll(string repoRoot)
    {
        var languages = new List<LanguageDefinition>();
        foreach (var item in Yaml.Load(ListFile(repoRoot)).AsList())
        {
            var language = new LanguageDefinition(Field("name"), Field("original"), Field("flag"));
            // The name becomes part of folder, file and flag names. "pt-BR" is refused for its
            // hyphen; capitals are allowed.
            if (!language.Name.All(char.IsAsciiLetter)) throw item.Error("a language's name is a file name, and may hold only the letters a to z");
            // PictureBuilder keys its aliases by name and would fail on a repeated one.
            if (languages.Exists(other => other.Name == language.Name)) throw item.Error($"{language.Name} is listed twice");

            languages.Add(language);

            // A missing field is reported at its entry in the list.
            string Field(string name) => item[name]?.AsText() ?? throw item.Error($"the language has no '{name}'");
        }

        return languages;
    }
}
