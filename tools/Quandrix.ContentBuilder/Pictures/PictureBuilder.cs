/*
 * Keeps a folder of serialised pictures in step with the SVG files they are made from. The
 * constructor indexes our own art by bare file name and maps each language's flag alias to an
 * icon-set name. Build then deletes outputs whose name no longer resolves, gathers the out-of-date
 * ones and renders them in parallel. A name is looked up in our own art first, then, with its
 * alias resolved, in the icon sets in order.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;

namespace Quandrix.ContentBuilder;

/// <summary>Builds all our own art, the languages' flags, and those pictures of the third-party sets that are used. Our own win a shared name.</summary>
public sealed partial class PictureBuilder
{
    private readonly string folder;
    private readonly string languageList;
    private readonly Dictionary<string, string> ownArt = [];
    private readonly IconSet[] sets;
    private readonly Dictionary<string, string> aliases;

    public PictureBuilder(string repoRoot, string outFolder)
    {
        folder = Path.Combine(outFolder, Sprite.Folder);
        sets = [new(repoRoot, "noto", "", folder), new(repoRoot, "circle-flags", "flag-", folder)];
        languageList = LanguageDefinition.ListFile(repoRoot);
        var languages = File.Exists(languageList) ? LanguageDefinition.ReadAll(repoRoot) : [];
        // The alias leads to a name with the prefix of the second set. ToDictionary throws on a
        // repeated key, which cannot arise here because ReadAll refuses a language listed twice.
        aliases = languages.ToDictionary(language => language.FlagAlias, language => "flag-" + language.Flag);
        // Subfolders do not count in a name, so a/star.svg and b/star.svg clash. Sorting makes the
        // same file of the two be reported on every run.
        foreach (var file in Directory.GetFiles(Path.Combine(repoRoot, "content", "art"), "*.svg", SearchOption.AllDirectories).Order())
        {
            var name = Path.GetFileNameWithoutExtension(file);
            if (!ownArt.TryAdd(name, file)) throw new ContentException(file, 1, $"The picture name '{name}' is taken by {ownArt[name]}.");
        }
    }

    public bool Has(string name) => ownArt.ContainsKey(name) || SetOf(name) is not null;

    /// <summary>The SVG text of any picture that <see cref="Has"/> knows.</summary>
    public string Svg(string name) => ownArt.TryGetValue(name, out var file) ? WithBorrowed(file) : SetOf(name)!.Svg(Unaliased(name));

    public void Build(IEnumerable<string> usedNames)
    {
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(folder, "*" + Sprite.Extension))
        {
            if (!Has(Path.GetFileNameWithoutExtension(file))) File.Delete(file);
        }

        var problems = new ConcurrentBag<ContentException>();
        // Union drops repeated names, so no two workers write the same output. ToArray settles the
        // list before any write, as a later check would find outputs that are already renewed.
        // SourceOf throws here for an unknown name, before anything is rendered.
        var stale = ownArt.Keys.Union(aliases.Keys).Union(usedNames).Where(name => !DerivedFile.IsCurrent(OutputOf(name), SourceOf(name))).ToArray();
        // If a.svg borrows b and only b changes, a's own source still looks current, so a is added
        // here. One step is enough because a lender may not borrow.
        var borrowers = stale.Length == 0 ? [] : ownArt.Keys.Where(name => BorrowedBy(ownArt[name]).Intersect(stale).Any());
        Parallel.ForEach(stale.Union(borrowers), name =>
        {
            try
            {
                DerivedFile.Write(OutputOf(name), SourceOf(name), SvgPicture.Serialise(Svg(name)));
            }
            catch (InvalidDataException error)
            {
                // The borrowed pictures are put in as base64 without line breaks, so a line number
                // in the expanded text also holds for the file.
                var line = (error.InnerException as XmlException)?.LineNumber ?? 1;
                problems.Add(new(SourceOf(name), line, $"The picture '{name}' cannot be read: {error.Message}"));
            }
        });

        // The workers finish in any order; taking the smallest message makes the same problem
        // surface each time.
        if (problems.MinBy(problem => problem.Message) is { } first) throw first;
    }

    [GeneratedRegex("href=\"art:([^\"]+)\"")]
    private static partial Regex Borrowed();

    private static IEnumerable<string> BorrowedBy(string file) => Borrowed().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value);

    /// <summary>Puts in the pictures that a drawing names as <c>href="art:NAME"</c>. Those cannot borrow in their turn.</summary>
    private string WithBorrowed(string file) => Borrowed().Replace(File.ReadAllText(file), match =>
    {
        var name = match.Groups[1].Value;
        if (!Has(name)) throw new InvalidDataException($"there is no picture '{name}' to borrow");
        // This also stops a drawing that borrows itself, which would otherwise make Svg and
        // WithBorrowed call each other without end.
        if (ownArt.TryGetValue(name, out var lender) && BorrowedBy(lender).Any()) throw new InvalidDataException($"'{name}' borrows pictures itself");
        return $"href=\"data:image/svg+xml;base64,{Convert.ToBase64String(Encoding.UTF8.GetBytes(Svg(name)))}\"";
    });

    private IconSet? SetOf(string name) => Array.Find(sets, set => set.Has(Unaliased(name)));

    private string Unaliased(string name) => aliases.GetValueOrDefault(name, name);

    private string OutputOf(string name) => Path.Combine(folder, name + Sprite.Extension);

    /// <summary>
    /// A flag alias is dated by the language list, because giving a language another flag changes
    /// only that list. An alias whose flag is in no set falls through to the exception.
    /// </summary>
    private string SourceOf(string name) =>
        aliases.ContainsKey(name) && Has(name) ? languageList :
        ownArt.GetValueOrDefault(name) ?? SetOf(name)?.Source ?? throw new ContentException("content", 1, $"There is no picture '{name}'.");
}
