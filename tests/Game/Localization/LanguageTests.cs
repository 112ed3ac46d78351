/*
 * Checks how language texts are parsed, chosen, shaped and shown on labels. A test runs in its own
 * Runtime on a host with a temporary folder; Install adds a language source from a string, and
 * setting Translations.CurrentLanguage switches between them. Labels and layout are read after
 * run.Step, which lets the change reach them. Dispose ends the runtime, removes the folder and
 * fails the test if the host has collected errors.
 */
namespace Quandrix.Tests;

public sealed class LanguageTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly HeadlessHost host;
    private Runtime run;

    public LanguageTests() => run = new(host = new(folder.FullName, ReadOnlyData.Locate()));

    public void Dispose()
    {
        run.Dispose();
        folder.Delete(recursive: true);
        // Checked last, so that a failure here cannot leave the folder behind.
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// An entry needs " = " with its spaces, and the first one splits the line, so "a = b" stays
    /// whole. Only the last " // " starts a remark. A lone \r ends a line too, and a written \n
    /// becomes a line break. An empty value counts as found and does not give way to the fallback,
    /// and of two equal keys the first wins.
    /// </summary>
    [Theory]
    [InlineData("Play = Oyna // a remark", "Oyna")]
    [InlineData("Play = a // b // c", "a // b")]
    [InlineData("\r\nnonsense\r Play  =  a = b\\nc \n", "a = b\nc")]
    [InlineData("Play = ", "")]
    [InlineData("Play = upper\nPlay = lower", "upper")]
    [InlineData("Play=tight", "fallback")]
    public void ReadsALanguageFile(string file, string expected)
    {
        Install("English", file);
        Assert.Equal(expected, Translations.Get("Play", "fallback"));
    }

    [Fact]
    public void APhraseOfPiecesSwapsSidesOnlyInRightToLeftLanguages()
    {
        var phrase = new Node("phrase");
        var number = new Node("number", phrase) { Position = new(150, 10) };
        phrase.Add(new ReadingOrder());
        // One node passes through the languages in turn: Hebrew right after Arabic must not flip
        // it back, and English must restore 150.
        foreach (var (language, x) in new[] { ("Arabic", -150), ("Hebrew", -150), ("English", 150) })
        {
            Install(language, "Play = Play");
            Translations.CurrentLanguage = language;
            run.Step();
            Assert.Equal(new(x, 10), number.Position);
        }
    }

    [Fact]
    public void HoldsOnlyTheCurrentLanguageAndRemembersIt()
    {
        var (english, arabic) = (Install("English", "Play = Play\nQuit = Quit"), Install("Arabic", "Play = لا 3"));
        Translations.CurrentLanguage = "Arabic";
        // Get returns the shaped text, with lam and alef joined into one sign and the digit made
        // Arabic, while GetUnshaped returns it as written. Quit exists only in English, so it
        // falls back.
        Assert.Equal(("\uFEFB ٣", "لا 3", "none"), (Translations.Get("Play"), Translations.GetUnshaped("Play"), Translations.Get("Quit", "none")));
        Assert.Empty(english.Entries);

        arabic.Source = "Play = again";
        // Clear drops the parsed entries, so the next Get has to read the new Source.
        arabic.Clear();
        Assert.Equal("again", Translations.Get("Play"));

        run.Step();
        run.Dispose();
        // The new runtime shares only the host with the old one, so the language must have been
        // stored there. Keeping it in the field lets Dispose end it.
        run = new(host);
        Assert.Equal("Arabic", Translations.CurrentLanguage);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APanelFollowsEveryChangeOfLanguage(bool shownMeanwhile)
    {
        var words = new Dictionary<string, string> { ["English"] = "Play", ["Thai"] = "เล่น", ["Arabic"] = "العب", ["Hebrew"] = "שחקו" };
        foreach (var (language, word) in words) Install(language, $"Play = {word}");

        var panel = new Node("panel");
        var label = new Node("text", panel) { Tag = "Translate" }.Add<Label>();
        label.Node.Add(new LocalizedText { Key = "Play" });
        panel.Add<BaseControls>();

        // Goes through the 4 * 4 ordered pairs, so each language follows each other one and also
        // itself.
        foreach (var language in words.Keys.SelectMany(from => words.Keys.SelectMany(to => new[] { from, to })))
        {
            // When false, the panel is hidden during the change and has to catch up once it is
            // active again.
            panel.Active = shownMeanwhile;
            Translations.CurrentLanguage = language;
            panel.Active = true;
            run.Step();

            Assert.Equal(ArabicShaper.Shape(words[language]), label.Text);
            Assert.Equal(language == "Thai" ? AppConstants.FontThai : AppConstants.FontDefault, label.Font);
            Assert.Equal(language is "Arabic" or "Hebrew", label.RightToLeft);
        }
    }

    [Fact]
    public void TheLastTextSetFromCodeIsTheOneShown()
    {
        Install("English", "Play = Play");
        var label = new Node("text").Add<Label>();
        label.Node.Add(new LocalizedText { Key = "Play" });

        label.FixRTLText("אחת\r\n\n");
        Assert.Equal("אחת", label.Text);

        label.Node.Get<RTLFixControls>()!.inputText = "שתיים";
        run.Step();
        Assert.Equal("שתיים", label.Text);

        // Neither the key's translation nor the earlier right-to-left input may overwrite this
        // when another language arrives and a step runs.
        label.Text = "שלוש";
        Install("Thai", "");
        run.Step();
        Assert.Equal("שלוש", label.Text);
    }

    /// <summary>
    /// The file argument is the text itself, not a path.
    /// </summary>
    private static LanguageTextSource Install(string language, string file) => new Node(language).Add(new LanguageTextSource
    {
        Language = language,
        Source = file,
        RTL = language is "Arabic" or "Hebrew",
        Cache = LanguageTextSource.CacheType.LazyLoadAndUnloadPrimaryOnly,
    });
}
