/*
 * Checks how typed answers are read as numbers and compared with the expected text, through the
 * static methods of TypedText.
 */
namespace Quandrix.Tests;

public sealed class TypedTextTests
{
    [Theory]
    [InlineData("88", 88)]
    [InlineData(" ٨٨ ", 88)]
    [InlineData("۸۸", 88)]
    [InlineData("８８", 88)]
    [InlineData("८८", 88)]
    [InlineData("๘๘", 88)]
    [InlineData("-3", -3)]
    public void ANumberIsReadInTheDigitsOfAnyScript(string typed, int number)
    {
        // Spaces around the number are ignored, but one between digits, as in "8 8", is refused by
        // the next test.
        Assert.True(TypedText.TryParseNumber(typed, out var read));
        Assert.Equal(number, read);
    }

    [Theory]
    [InlineData("eight")]
    [InlineData("8 8")]
    [InlineData("")]
    public void WordsAreNoNumber(string typed) => Assert.False(TypedText.TryParseNumber(typed, out _));

    /// <summary>
    /// Vowel points and certain Arabic letter variants are treated as equal, but ß does not equal
    /// SS, and the Thai tone mark and the Hindi nasal sign still count.
    /// </summary>
    [Theory]
    [InlineData("Straße", " STRASSE", false)]
    [InlineData("Öl", "öl", true)]
    [InlineData("مَاء", "ماء", true)]
    [InlineData("ارنب", "أرنب", true)]
    [InlineData("قطه", "قطة", true)]
    [InlineData("حلوي", "حلوى", true)]
    [InlineData("שָׁלוֹם", "שלום", true)]
    [InlineData("น้ำ", "นำ", false)]
    [InlineData("कंघी", "कघी", false)]
    public void CaseWidthAndVowelPointsDoNotCountButLettersDo(string typed, string answer, bool same) =>
        Assert.Equal(same, TypedText.Matches(typed, answer));
}
