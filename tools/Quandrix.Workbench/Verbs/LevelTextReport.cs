namespace Quandrix.Workbench;

/// <summary>What the builder found of one language's translations of the levels' words.</summary>
public sealed class LevelTextReport
{
    private readonly Data report;

    private LevelTextReport(string language)
    {
        Language = language;
        report = Data.Read(Path.Combine(ReadOnlyData.Locate(), "workbench", "level-texts", language + ".bin"));
    }

    public string Language { get; }

    public int Total => Keys("all").Length;

    public string[] Translated => Keys("translated");

    /// <summary>Texts with no translation yet.</summary>
    public string[] Missing => Keys("missing");

    /// <summary>Texts whose English has changed since they were translated.</summary>
    public string[] Stale => Keys("stale");

    /// <summary>Translations of texts that no level has: any longer, or not yet, when they came before their level.</summary>
    public string[] Unused => Keys("unused");

    /// <summary>Translations that are the English word for word, and not marked as meant so.</summary>
    public string[] LeftInEnglish => Keys("english");

    /// <summary>A language with no level text translated yet, as against one that is under way.</summary>
    public bool NotBegun => Translated.Length == 0 && Stale.Length == 0 && Unused.Length == 0;

    /// <summary>Where the builder put the entries still to translate, in the form of the language's own files.</summary>
    public string ToTranslate => Path.Combine(ReadOnlyData.Locate(), "workbench", "translate", Language);

    public static LevelTextReport Of(string language) => new(language);

    /// <summary>Texts that want a translation: new ones, and those whose English has changed.</summary>
    public string[] ToDo => [.. Missing, .. Stale];

    /// <summary>
    /// One line for each kind of fault in what is translated; with <paramref name="complete"/>, also for what is still to translate.
    /// None when every level text is translated from the current English.
    /// </summary>
    public IEnumerable<string> Faults(bool complete)
    {
        if (complete && Missing.Length > 0) yield return $"{Missing.Length} of {Total} level texts are not translated: {Some(Missing)}; see {ToTranslate}";
        if (complete && Stale.Length > 0) yield return $"{Stale.Length} level texts have new English since they were translated: {Some(Stale)}; see {ToTranslate}";
        if (LeftInEnglish.Length > 0) yield return $"{LeftInEnglish.Length} level texts are left in English (say 'same: true' where that is right): {Some(LeftInEnglish)}";
    }

    /// <summary>What the verdict adds: translations that harm nothing, but are kept for no level.</summary>
    public string? Note => Unused.Length > 0 ? $"{Unused.Length} of its level translations are of texts that no level has: {Some(Unused)}" : null;

    private static string Some(string[] keys) => string.Join(", ", keys.Take(8)) + (keys.Length > 8 ? ", …" : "");

    private string[] Keys(string kind) => [.. report[kind]!.AsList().Select(key => key.AsText())];
}
