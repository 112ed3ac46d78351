using Quandrix.Desktop;

namespace Quandrix.Workbench;

/// <summary>Reads the whole interface and every level in one language. Altered placeholders and markup need no check here: they stop the build.</summary>
public static class LanguageCheck
{
    public static IEnumerable<string> All => Directory.GetFiles(Untranslated).Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal);

    private static string Untranslated => Path.Combine(ReadOnlyData.Locate(), "workbench", "untranslated");

    /// <summary>
    /// Says how the language passed. Whatever of its level texts is translated must be right; while levels are still being
    /// written and translated, what is not translated yet, or has new English, is counted in the verdict, and fails the
    /// language only when <paramref name="complete"/> asks for every text. Translations that no level uses are only named:
    /// they may have come before their level.
    /// </summary>
    /// <exception cref="WorkbenchException">Something is missing or does not fit; the message lists all of it.</exception>
    public static string Run(string language, bool complete = false)
    {
        if (!All.Contains(language)) throw new WorkbenchException("there is no such language");

        var options = new GameOptions { Language = language };
        var levels = LevelTextReport.Of(language);
        var levelFaults = language == Translations.DefaultLanguage ? [] : levels.Faults(complete);
        var faults = Missing(language).Concat(levelFaults).Concat(OffScreenFaults(options)).Concat(Shots.Tours.SelectMany(tour => Shots.Visit(tour, options, _ => FaultsIn(Scene.Roots))));
        if (faults.Distinct().ToList() is { Count: > 0 } found) throw new WorkbenchException(string.Join("\n    ", found));

        if (language == Translations.DefaultLanguage) return "fits";
        if (levels.NotBegun) return $"fits, but none of its {levels.Total} level texts is translated yet";

        var verdict = levels.ToDo is { Length: > 0 } toDo ? $"fits, but {toDo.Length} of its {levels.Total} level texts are still to translate; see {levels.ToTranslate}" : "fits";
        return levels.Note is { } note ? $"{verdict}; {note}" : verdict;
    }

    /// <summary>What is wrong with the texts at and below these nodes, shown or not.</summary>
    public static List<string> FaultsIn(params IEnumerable<Node> roots) =>
    [
        .. roots.SelectMany(root => root.AllInChildren<Label>(includeInactive: true)).Where(label => !label.Fits || label.MissingGlyphs.Length > 0).Select(label =>
            label.Fits ? $"no font has '{label.MissingGlyphs}' for {label.Node.Path}" : $"the text of {label.Node.Path} does not fit: {label.Text}"),
    ];

    public static IEnumerable<string> Missing(string language)
    {
        var file = Path.Combine(Untranslated, language + ".yaml");
        if (language != Translations.DefaultLanguage && File.ReadAllLines(file).Length is > 0 and var count) yield return $"{count} interface texts are not translated; see {file}";
    }

    // Every level's hint, in the panel that shows it.
    private static List<string> HintFaults(HeadlessGame game)
    {
        PopupManager.Instance.ShowHintPopup(LevelEntry.All.First().ToString());
        game.Player.WaitUntil(() => Scene.Find<PopupControls>() is not null, what: "the hint panel");
        var panel = Scene.Find<PopupControls>()!;
        List<string> faults = [];
        foreach (var level in LevelEntry.All)
        {
            panel.SetText(Translations.Get(AppConstants.GameDataHintQuestion + level));
            faults.AddRange(FaultsIn(panel.Node).Select(fault => $"{level}: {fault}"));
        }

        panel.Node.Destroy();
        return faults;
    }

    // What no tour shows: every entry's glyphs, the phone bar, each character's card, and the templates that levels share.
    private static List<string> OffScreenFaults(GameOptions options)
    {
        using var game = HeadlessGame.Start(Profiles.AtLevel(1), options);
        if (Translations.CurrentLanguage != options.Language) return [$"the game started in {Translations.CurrentLanguage}"];

        var faults = BarPainter.Overflowing.Select(text => $"too long for the phone bar: {text}").ToList();
        foreach (var entry in File.ReadLines(ReadOnlyData.PathOf(FileUtilities.LanguagePath(options.Language))))
        {
            if (Fonts.MissingGlyphs(entry) is { Length: > 0 } missing) faults.Add($"no font has '{missing}' for {entry}");
        }

        var card = Scene.Find<ProdigyInfoControl>(includeInactive: true)!;
        foreach (var key in MapLevelControls.Instance.infoCardKeys)
        {
            card.nameText.Text = Translations.Get(key + "Name");
            card.infoTexts[0].Text = Translations.Get(key);
            faults.AddRange(FaultsIn(card.nameText.Node, card.infoTexts[0].Node));
        }

        faults.AddRange(HintFaults(game));
        foreach (var level in LevelEntry.All.Where(level => level.MapLevel is not null)) faults.AddRange(FaultsIn(game.PlayQuestion(level.Number).Level));
        foreach (var level in LevelEntry.All.Where(level => level.MapLevel is null))
        {
            using var offMap = HeadlessGame.AtQuestion(level.Number, options);
            faults.AddRange(FaultsIn(offMap.Level));
        }

        return faults;
    }
}
