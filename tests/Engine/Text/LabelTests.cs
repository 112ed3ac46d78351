/*
 * Checks how Label wraps, shrinks, orders and draws text in many scripts, along with the font
 * choice and Arabic shaping beneath it. Make puts a label on a node of a given size, and the tests
 * read its Lines, Fits, FittedSize and caret positions, which follow later changes to the node's
 * size. Caret coordinates start from the node's centre, so a label 600 wide has its left edge at
 * -300.
 */
using SkiaSharp;

namespace Quandrix.Tests;

public sealed class LabelTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so each one gets a fresh runtime, which
    /// Dispose ends.
    /// </summary>
    private readonly Runtime run = new(new HeadlessHost(Path.GetTempPath(), ReadOnlyData.Locate()));

    public void Dispose() => run.Dispose();

    [Fact]
    public void WrapsThenShrinksThenOverflows()
    {
        var label = Make("Get all <b>three</b> hens out of the <color=#ff0000>rain</color>", 500, 200);
        Assert.Equal(["Get all three hens", "out of the rain"], label.Lines.Select(line => line.Text));
        Assert.Equal(48, label.FittedSize);

        // With a height of 40 the text has to shrink to one line, which should still use nearly
        // the full width: 470 to 500.
        label.Node.Size = new(500, 40);
        Assert.True(label.Fits);
        Assert.InRange(Assert.Single(label.Lines).Width, 470, 500);

        label.Node.Size = new(500, 10);
        Assert.False(label.Fits);

        // There is height to spare but too little width. The text counts as not fitting, yet no
        // line may stick out beyond 40.
        label.Node.Size = new(40, 5000);
        Assert.False(label.Fits);
        Assert.All(label.Lines, line => Assert.InRange(line.Width, 1, 40));
    }

    [Fact]
    public void TypedTextKeepsItsTagsAndTheCaretFollowsIt()
    {
        var label = Make("<b>a \ud83d ", 600, 100);
        (label.Markup, label.Align) = (false, TextAlign.Left);
        // The seven characters have eight caret places, one before each and one after the last.
        var carets = Enumerable.Range(0, label.Text.Length + 1).Select(index => label.CaretAt(index).Min.X).ToArray();

        Assert.StartsWith("<b>a", label.Lines[0].Text);
        Assert.Equal(-300, carets[0]);
        // Equal only if each caret stands strictly to the right of the one before, so the trailing
        // space has to move it too.
        Assert.Equal(carets.Distinct().Order(), carets);
    }

    // The words are listed as they stand on the screen, from left to right.
    [Theory]
    [InlineData("Plain English, 12 words", "Plain", "English", "12", "words")]
    [InlineData("קבלו 25 נקודות", "נקודות", "2", "5", "קבלו")]
    [InlineData("Brain Game 2 הוא משחק", "משחק", "הוא", "Brain", "Game", "2")]
    [InlineData("ספרו 1, 2, 3.5", "3", ".", "5", "2", "1", "ספרו")]
    [InlineData("احصل على {0} نقطة!", "!", "نقطة", "{", "0", "}", "على", "احصل")]
    public void MixedScriptsStandInReadingOrder(string text, params string[] fromTheLeft)
    {
        var label = Make(text, 2000, 100);
        // Sorting by caret position must leave the expected order as it is. IndexOf takes the
        // first occurrence, so a listed word must not turn up earlier in the text. Digits keep
        // running left to right inside right-to-left text: 3.5 stands as 3, then the point, then
        // 5.
        Assert.Equal(fromTheLeft, fromTheLeft.OrderBy(word => label.CaretAt(text.IndexOf(word, StringComparison.Ordinal)).Min.X));
    }

    [Fact]
    public void RightToLeftLinesWrapFromTheFirstWordAndReadFromTheRight()
    {
        var label = Make("אחת <color=red>שתיים שלוש</color> ארבע חמש שש", 290, 400);
        Assert.Equal(["אחת שתיים", "שלוש ארבע", "חמש שש"], label.Lines.Select(line => line.Text));
        // The lines are centred, so a line read from the right starts half its width to the right
        // of zero.
        Assert.All(label.Lines, line => Assert.Equal(line.Width / 2, label.CaretAt(line.Start).Min.X, 0.1f));
    }

    [Theory]
    [InlineData("把三只母鸡，都带到「不会」淋雨的地方去。")]
    [InlineData("ちょっと、ニワトリを守ってあげましょう。")]
    [InlineData("ช่วยพาแม่ไก่ทั้งสามตัวออกจากสายฝนให้ได้")]
    public void ScriptsWithoutSpacesWrapAtAnyWidthWithoutStrandingASign(string text)
    {
        for (var width = 240; width < 600; width += 20)
        {
            var label = Make(text, width, 1000);
            Assert.True(label.Fits && label.Lines.Count > 1);
            // Joining the lines gives the text back, so a break neither drops nor adds a
            // character.
            Assert.Equal(text, string.Concat(label.Lines.Select(line => line.Text)));
            // No line may begin with closing punctuation, a small kana or a combining mark, nor
            // end with an opening bracket or a Thai vowel that is written before its consonant.
            Assert.All(label.Lines, line => Assert.DoesNotMatch(@"^[，。、」ょっา\p{Mn}]|[「เแใไ]$", line.Text));
        }
    }

    [Fact]
    public void ThaiWithMarkedWordEndsBreaksNowhereElse()
    {
        string[] words = ["เต่าทะเล", "ประเทศ", "ภูเขา", "อาการ", "ทะเลสาบ"];
        for (var width = 220; width < 600; width += 20)
        {
            var lines = Make(string.Join('\u200B', words), width, 1000).Lines;
            // The zero-width spaces mark the word ends. A break inside a word would give two
            // pieces here and spoil the match; empty pieces, from a mark left at a line's edge,
            // are dropped.
            Assert.Equal(words, lines.SelectMany(line => line.Text.Split('\u200B', StringSplitOptions.RemoveEmptyEntries)));
        }
    }

    [Theory]
    [InlineData("English", "noto-sans-sc")]
    [InlineData("ChineseSimplified", "noto-sans-sc")]
    [InlineData("ChineseTraditional", "noto-sans-tc")]
    [InlineData("Japanese", "noto-sans-jp")]
    public void Each_language_that_writes_han_characters_draws_them_in_its_own_forms(string language, string font)
    {
        Translations.CurrentLanguage = language;

        // The languages share code points for Han characters, so the current language has to
        // decide the font.
        Assert.All("直骨角べ", character => Assert.Equal(font, Fonts.For(new(character), Fonts.Named(Fonts.Default)).Name));
        Assert.Equal("nunito", Fonts.For(new('A'), Fonts.Named(Fonts.Default)).Name);
    }

    [Theory]
    [InlineData("سلام 12", "\uFEB3\uFEFC\uFEE1 ١٢")]
    [InlineData("بَب", "\uFE91\u064E\uFE90")]
    [InlineData("پھول", "\uFB58\uFBAD\uFEEE\uFEDD")]
    [InlineData("و <color=#102030>{0}</color> H2O 7", "\uFEED <color=#102030>{0}</color> H2O ٧")]
    [InlineData("שלב 12", "שלב 12")]
    [InlineData("Level 12", "Level 12")]
    public void ShaperJoinsLettersAndLeavesTheRestIntact(string text, string shaped)
    {
        // Letters become their joined forms, and lam with alef becomes one sign. A number standing
        // alone in Arabic text changes its digits, while the 2 in H2O, the tag and the placeholder
        // stay.
        Assert.Equal(shaped, ArabicShaper.Shape(text));
        Assert.Empty(Fonts.MissingGlyphs(shaped));
    }

    /// <summary>
    /// The repeated emoji is named once; the line break and the zero-width space are not reported.
    /// </summary>
    [Fact]
    public void NamesTheCharactersThatNoFontHas() => Assert.Equal("🐔", Make("a 🐔\n🐔 ж 鸡\u200B", 0, 0).MissingGlyphs);

    [Fact]
    public void DrawsItsMarkedColoursUpright()
    {
        var label = Make("<color=#ff0000>MM</color>\n<color=#0000ff>MM</color>", 100, 120);
        using var bitmap = new SKBitmap(100, 120);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        // Bitmap rows count downwards while the label draws with y upwards, so the origin moves to
        // the centre and y is flipped.
        canvas.Translate(50, 60);
        canvas.Scale(1, -1);
        label.Draw(canvas, 1);

        // At 100 pixels a row, the first 6000 are the upper 60 rows, where the red line belongs.
        var (top, bottom) = (bitmap.Pixels[..6000], bitmap.Pixels[6000..]);
        Assert.True(top.Contains(SKColors.Red) && !top.Contains(SKColors.Blue));
        Assert.True(bottom.Contains(SKColors.Blue) && !bottom.Contains(SKColors.Red));
    }

    private static Label Make(string text, float width, float height) => new Node("text") { Size = new(width, height) }.Add(new Label { Text = text });
}
