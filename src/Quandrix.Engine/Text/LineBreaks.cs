namespace Quandrix.Engine.Text;

/// <summary>Where a line may end.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．・：；？！ー～…‥）」』】》〉〕”’々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ,.:;?!)]}%％ๆฯะาำๅ";
    private const string NeverLast = "（「『【《〈〔“‘([{เแโใไ";

    // Thai shows no word ends. A translator may mark them with this; only in an unmarked text are they guessed.
    private const char WordEnd = '\u200B';

    // These short, frequent words are safe to begin a line with.
    private static readonly string[] thaiOpeners =
        ["ที่", "ของ", "การ", "ความ", "คุณ", "กับ", "จะ", "ทั้ง", "ทุก", "ต้อง", "หรือ", "ด้วย", "จาก", "ถึง", "ช่วย", "อยู่", "ตัว", "นี้", "นั้น", "ซึ่ง", "สำหรับ"];

    public static bool IsSpace(char character) => character is ' ' or '\t' or '\r' or WordEnd or '\u3000';

    public static bool AllowedBefore(string text, int index)
    {
        var (last, next) = (text[index - 1], text[index]);
        if (IsSpace(next)) return false;

        // French sets some punctuation off with a space, which must not leave it alone on a line.
        if (IsSpace(last)) return !(next is '?' or '!' or ':' or ';' or '»' || (index > 1 && text[index - 2] == '«'));
        if (NeverFirst.Contains(next) || NeverLast.Contains(last)) return false;
        if (last is '-' or '–' or '—') return index > 1 && char.IsLetter(text[index - 2]) && char.IsLetter(next);
        if (IsThai(last) && IsThai(next)) return !text.Contains(WordEnd) && StartsThaiSyllable(text, index);
        return IsIdeographic(last) || IsIdeographic(next);
    }

    public static bool IsThai(char character) => character is >= '\u0E01' and <= '\u0E5B';

    private static bool IsIdeographic(char character) => character is (>= '\u2E80' and <= '\u312F') or (>= '\u31F0' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    private static bool StartsThaiSyllable(string text, int index) =>
        text[index] is >= 'เ' and <= 'ไ'
        || text[index - 1] is 'ๆ' or 'ฯ'
        || Array.Exists(thaiOpeners, word => text.AsSpan(index).StartsWith(word));
}
