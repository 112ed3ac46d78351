using Quandrix.ContentBuilder;

namespace Quandrix.Tests;

public sealed class LanguageBuilderTests : IDisposable
{
    private static readonly Dictionary<string, string> english = new() { ["Play"] = "Play", ["Score"] = "{0} of {1}", ["Odd"] = "a // b\nc" };

    private readonly string root = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void TheGameReadsWhatWasWrittenWithGapsFilledFromEnglish()
    {
        Build("Score: '{1} içinde {0}'\nPlay:");

        using var run = new Runtime(new HeadlessHost(root, root));
        new Node("Turkish").Add(new LanguageTextSource { Language = "Turkish", Source = File.ReadAllText(Path.Combine(root, "Languages", "Turkish.txt")) });
        Translations.CurrentLanguage = "Turkish";
        Assert.Equal(["Play", "{1} içinde {0}", "a // b\nc"], english.Keys.Select(key => Translations.Get(key, "missing")));
    }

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
    public void EveryShippedLanguageHasItsFileItsFlagAndItsGlyphs()
    {
        using var run = new Runtime(new HeadlessHost(root, ReadOnlyData.Locate()));
        var list = Json.Read<LanguageList>(DataFile.Unwrap(File.ReadAllBytes(ReadOnlyData.PathOf(AppConstants.LocalFileLanguages))))!;

        Assert.Equal(29, list.Languages.Count);
        Assert.All(list.Languages, language =>
        {
            Assert.Equal(1, Sprite.Load("Sprites/Languages/" + language.Name).Aspect);
            Assert.Equal("", Fonts.MissingGlyphs(ArabicShaper.Shape(language.Original + File.ReadAllText(ReadOnlyData.PathOf(language.StoragePath)))));
        });
    }

    private void Build(string turkish)
    {
        var folder = Directory.CreateDirectory(Path.Combine(LanguageDefinition.Folder(root), "Turkish"));
        File.WriteAllText(LanguageDefinition.ListFile(root), "[{ name: English, original: English, flag: gb }, { name: Turkish, original: Türkçe, flag: tr }]");
        File.WriteAllText(Path.Combine(folder.FullName, "texts.yaml"), turkish);
        LanguageBuilder.Build(root, root, english);
    }
}
