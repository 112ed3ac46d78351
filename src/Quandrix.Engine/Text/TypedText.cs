using System.Globalization;
using System.Text;

namespace Quandrix.Engine.Text;

/// <summary>
/// What a player typed, in the form in which answers are compared: the same in any case, width or script of digits, with
/// Arabic and Hebrew vowel marks left out, since few people type them, and the Arabic letters that people write for one
/// another (hamza on alef or not, final yeh, teh marbuta) taken as one. Thai and Indian vowel signs are letters and stay.
/// </summary>
public static class TypedText
{
    public static string Normalise(string? typed)
    {
        var text = (typed ?? "").Trim().Normalize(NormalizationForm.FormKC).ToLowerInvariant();
        var plain = new StringBuilder(text.Length);
        foreach (var letter in text)
        {
            if (IsVowelMark(letter)) continue;
            plain.Append(letter switch
            {
                'أ' or 'إ' or 'آ' or 'ٱ' => 'ا',
                'ى' => 'ي',
                'ة' => 'ه',
                _ when CharUnicodeInfo.GetUnicodeCategory(letter) == UnicodeCategory.DecimalDigitNumber => (char)('0' + CharUnicodeInfo.GetDecimalDigitValue(letter)),
                _ => letter,
            });
        }

        return plain.ToString();
    }

    /// <summary>The same answer, whatever the case, width or digits.</summary>
    public static bool Matches(string? typed, string answer) => Normalise(typed) == Normalise(answer);

    /// <summary>A whole number in any script of digits.</summary>
    public static bool TryParseNumber(string? typed, out int number) =>
        int.TryParse(Normalise(typed), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);

    // The Arabic harakat and tatweel, and the Hebrew points and cantillation marks.
    private static bool IsVowelMark(char letter) => letter is >= '\u064B' and <= '\u065F' or '\u0670' or '\u0640' or >= '\u0591' and <= '\u05C7' and not '\u05BE' and not '\u05C0' and not '\u05C3' and not '\u05C6';
}
