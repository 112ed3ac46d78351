/*
 * Builds a small Turkish translation in a temporary folder and checks the language file, the
 * reports and the errors that come out. Build writes the language list and the translation, then
 * runs the builder with the same folder as source and output. The tests read the result back
 * through the game's own Translations, through TurkishFile or from the workbench folder. One test
 * looks at the shipped data instead, which must have been built before.
 */
using Quandrix.ContentBuilder;

namespace Quandrix.Tests;

public sealed class LanguageBuilderTests : IDisposable
{
    /// <summary>
    /// One plain text, one with placeholders, and one whose slashes and line break must survive
    /// being written to a file with one text per line.
    /// </summary>
    private static readonly Dictionary<string, string> english = new() { ["Play"] = "Play", ["Score"] = "{0} of {1}", ["Odd"] = "a // b\nc" };

    private readonly string root = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void TheGameReadsWhatWasWrittenWithGapsFilledFromEnglish()
    {
        // Play has an empty value and Odd has no entry, so both fall back to English. Score may
        // swap its placeholders, as long as it uses the same ones.
        Build("Score: '{1} içinde {0}'\nPlay:");

        using var run = new Runtime(new HeadlessHost(root, root));
        new Node("Turkish").Add(new LanguageTextSource { Language = "Turkish", Source = File.ReadAllText(Path.Combine(root, "Languages", "Turkish.txt")) });
        Translations.CurrentLanguage = "Turkish";
        Assert.Equal(["Play", "{1} içinde {0}", "a // b\nc"], english.Keys.Select(key => Translations.Get(key, "missing")));
    }

    /// <summary>
    /// The last case has both placeholders but also a lone closing brace, which string.Format would
    /// reject.
    /// </summary>
    [Theory]
    [InlineData("Plya: Oyna", "no English text")]
    [InlineData("Score: '{0}'", "placeholders")]
    [InlineData("Score: '{0} {1} }'", "placeholders")]
    public void AFaultyTranslationIsReportedWithItsLine(string entry, string reason)
    {
        var error = Assert.Throws<ContentException>(() => Build("Play: Oyna\n" + entry));
        Assert.Equal(("texts.yaml", 2), (Path.GetFileName(error.File), error.Line));
        Assert.Contains(reason, error.Reason);
    }

    [Fact]
    public void ALevelTextIsUsedOnlyWhileItsEnglishStandsAndEveryOtherIsReported()
    {
        // The translation of an English that is still to come, beside the current one.
        var coming = Directory.CreateDirectory(Path.Combine(LanguageDefinition.Folder(root), "Turkish")).FullName;
        File.WriteAllText(Path.Combine(coming, "zcoming.yaml"), "Question1: { english: Find both cats., text: İki kediyi bul. }");

        // Question1 matches its English and is used. Hint1 was made from another English and is
        // stale, Text1_a1b2c3 belongs to no level text, and Mouse has no entry at all. Sofa equals
        // its English without saying so, which Lamp does with same.
        Build(
            """
            Question1: { english: Find the cat., text: Kediyi bul. }
            Hint1: { english: Look under the old bed., text: Yatağın altına bak. }
            Text1_a1b2c3: { english: Gone!, text: Gitti! }
            Sofa: { english: Sofa, text: Sofa }
            Lamp: { english: Lamp, text: Lamp, same: true, also: [lamba, fener] }
            """,
            levels);

        Assert.Equal(["Kediyi bul.", "Look under the bed.", "Sofa", "Lamp", "Mouse", "lamba|fener"], levels.Select(text => text.Key).Append("Lamp@also").Select(key => TurkishFile()[key]));
        var report = Data.Read(Path.Combine(root, "workbench", "level-texts", "Turkish.bin"));
        // The kinds overlap: Sofa counts as translated and is also listed as english. Question1 is
        // translated by one file, while the entry for its coming English is unused.
        Assert.Equal(
            ["Lamp Question1 Sofa", "Mouse", "Hint1", "Question1 Text1_a1b2c3", "Sofa"],
            new[] { "translated", "missing", "stale", "unused", "english" }.Select(kind => string.Join(' ', report[kind]!.AsList().Select(key => key.AsText()))));

        // What is still to translate comes in the form of the file it goes in, with the English it is made from.
        var open = Yaml.Load(Path.Combine(root, "workbench", "translate", "Turkish", "levels.yaml")).AsMap();
        // Both the stale and the missing text are still open. Each shows the current English, not
        // the one the old translation was made from, and an empty text to fill in.
        Assert.Equal(["Hint1", "Mouse"], open.Keys);
        Assert.Equal(("Look under the bed.", true), (open["Hint1"]["english"]!.AsText(), open["Hint1"]["text"]!.IsNothing));
    }

    /// <summary>
    /// In order: a bare text, a missing English, a placeholder and a tag that the English lacks,
    /// and other words given as one string. The bar in that string is what separates the words in
    /// the written file.
    /// </summary>
    [Theory]
    [InlineData("Question1: Kediyi bul.", "english and text")]
    [InlineData("Question1: { text: Kediyi bul. }", "english")]
    [InlineData("Question1: { english: Find the cat., text: '{0} bul' }", "placeholders")]
    [InlineData("Question1: { english: Find the cat., text: '<b>Kediyi</b> bul' }", "markup")]
    [InlineData("Question1: { english: Find the cat., text: Kediyi bul., also: 'kedi|pisi' }", "as a list")]
    public void AFaultyLevelTranslationStopsTheBuild(string entry, string reason) =>
        Assert.Contains(reason, Assert.Throws<ContentException>(() => Build(entry, levels)).Reason);

    [Fact]
    public void EveryShippedLanguageHasItsFileItsFlagAndItsGlyphs()
    {
        using var run = new Runtime(new HeadlessHost(root, ReadOnlyData.Locate()));
        var list = Json.Read<LanguageList>(DataFile.Unwrap(File.ReadAllBytes(ReadOnlyData.PathOf(AppConstants.LocalFileLanguages))))!;

        // Assert.All passes on an empty list, so the count is checked first. It has to change
        // whenever a language is added or removed.
        Assert.Equal(29, list.Languages.Count);
        Assert.All(list.Languages, language =>
        {
            Assert.Equal(1, Sprite.Load("Sprites/Languages/" + language.Name).Aspect);
            // Arabic letters are drawn in joined forms with glyphs of their own, so the text is
            // shaped before the fonts are asked for them.
            Assert.Equal("", Fonts.MissingGlyphs(ArabicShaper.Shape(language.Original + File.ReadAllText(ReadOnlyData.PathOf(language.StoragePath)))));
        });
    }

    private static readonly LevelText[] levels =
    [
        new("Question1", "Find the cat.", "levels", 1, 1), new("Hint1", "Look under the bed.", "levels", 1, 2),
        new("Sofa", "Sofa", "levels", 1, 3), new("Lamp", "Lamp", "levels", 1, 4), new("Mouse", "Mouse", "levels", 1, 5),
    ];

    /// <summary>
    /// Works for texts that don't contain the separator themselves; a key written twice makes
    /// ToDictionary throw.
    /// </summary>
    private Dictionary<string, string> TurkishFile() =>
        File.ReadLines(Path.Combine(root, "Languages", "Turkish.txt")).Select(line => line.Split(" = ")).ToDictionary(pair => pair[0], pair => pair[1]);

    private void Build(string turkish, params LevelText[] levelTexts)
    {
        var folder = Directory.CreateDirectory(Path.Combine(LanguageDefinition.Folder(root), "Turkish"));
        File.WriteAllText(LanguageDefinition.ListFile(root), "[{ name: English, original: English, flag: gb }, { name: Turkish, original: Türkçe, flag: tr }]");
        File.WriteAllText(Path.Combine(folder.FullName, "texts.yaml"), turkish);
        // Each step copies the dictionary before adding a level text, so the static one shared by
        // the tests stays unchanged.
        LanguageBuilder.Build(root, root, levelTexts.Aggregate(english, (all, text) => new(all) { [text.Key] = text.English }), levelTexts);
    }
}
